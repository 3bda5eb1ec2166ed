/*
 * Checks how table text becomes keys and values, and how the chosen language reaches labels across
 * scenes. Parsing is tried on bare strings; the rest goes through a scene plan and the LanguageMgr
 * it builds. After opening a scene the test runs frames before it looks, whereas SwitchLanguage
 * must show its effect at once.
 */
namespace Fernhallow.Tests;

public class LocalizationTests : Sandbox
{
    /// <summary>
    /// The first comma outside quotes ends the key, so "a,b, c" leaves "b, c" with its space kept.
    /// A lone \r also ends a line, a repeated key keeps its last value, and a line without a comma
    /// or without a value yields no entry.
    /// </summary>
    [Theory]
    [InlineData("a,b, c", "a", "b, c")]
    [InlineData(" a , b ", " a ", " b ")]
    [InlineData(@"a\nb,c\td", "a\nb", "c\td")]
    [InlineData("a,\"say \"\"hi\"\"\"", "a", "say \"hi\"")]
    [InlineData("a,\"unclosed", "a", "unclose")]
    [InlineData("a,\"", "a", "\"")]
    [InlineData("\"a,\"\"b\"\",c\",d,e", "a,\"b\",c", "d,e")]
    [InlineData("a,old\ra,new\r\n", "a", "new")]
    [InlineData("no comma\n  \nnothing after,\na,b", "a", "b")]
    public void ATableLineIsCutAndUnescaped(string text, string key, string value) =>
        Assert.Equal(new Dictionary<string, string> { [key] = value }, LocalizationFileReader.ParseTable(text));

    [Fact]
    public void TheLanguageOutlastsASceneAndTranslatesTheNextOne()
    {
        var plan = new ScenePlan("Labels", scene =>
        {
            Languages.Build(scene);
            scene.AddChild("Hidden").Inactive().Add(new Label { Text = "背包" });
            scene.AddChild("Chinese only").Add(new CustomLocalText());
        });
        Scene.Open(plan);
        LanguageMgr.Instance.SwitchLanguage("en");
        // The same plan runs Languages.Build again, yet a single LanguageMgr must remain, still
        // set to "en".
        Scene.Open(plan);
        Frames(2);
        // The label sits under an inactive object and "en" switches the custom text off, so a
        // plain search would miss them.
        var (label, custom) = (Scene.Find<Label>(includeInactive: true)!, Scene.Find<CustomLocalText>(includeInactive: true)!);
        Assert.Single(Scene.FindAll<LanguageMgr>());
        Assert.Equal(("Backpack", false), (label.Text, custom.Object.IsActive));

        LanguageMgr.Instance.SwitchLanguage("zh-cn");
        Assert.Equal(("背包", true), (label.Text, custom.Object.IsActive));
    }

    [Fact]
    public void ALanguageWithoutATableIsReportedAndChangesNothing()
    {
        ExpectError("Localized error");
        Assert.Equal("背包", EasyLocalText.Localized("背包", "zh-cn", "fr"));
        Assert.True(HasLogged("Localized error: "));
    }
}
