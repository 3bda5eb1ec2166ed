namespace Fernhallow.Content;

/// <summary>What every scene with an interface needs: translations and the click of a button. Also the buttons that choose a language.</summary>
public static class Languages
{
    /// <summary>The copies of the translation services in later scenes remove themselves.</summary>
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Clicks").OnEveryPeer().With(new SoundSource { Sound = Sounds.Click, InWorld = false }, new ClickSound());
        scene.AddChild("Translations").OnEveryPeer().Add(new EasyLocalText());
        scene.AddChild("Language").OnEveryPeer().Add(new LanguageMgr
        {
            languageFontSettings = [new("zh-cn", Font.Chinese), new("en", Font.Chinese), new("jp", Font.Japanese)],
        });
    }

    /// <summary>A row of three buttons, each named in its own language.</summary>
    public static SceneObject AddLanguageButtons(this SceneObject parent)
    {
        var row = parent.AddRow("Languages", even: true);
        var chooser = row.Add(new LanguageChooser());
        foreach (var (name, language) in new[] { ("中文", "zh-cn"), ("English", "en"), ("日本語", "jp") })
        {
            row.AddButton(name, quiet: true).Sized(190, 68).OnClick.Bind(chooser.Choose, language);
        }

        return row;
    }
}
