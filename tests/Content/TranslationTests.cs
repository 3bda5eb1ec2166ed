/*
 * Compares the translation tables with the texts a player can be shown, and checks that the
 * translations can be drawn and fit their boxes. AuthoredTexts takes texts from the components of
 * templates and scenes; WrittenTexts takes string literals from the source and data files, using
 * the regexes at the end of the class. The tables are keyed by the Chinese text, so a missing key
 * is a missing translation. AssertNone gathers the findings of a test into one message.
 */
using System.Text.RegularExpressions;

namespace Fernhallow.Tests;

/// <summary>A player who chose English or Japanese must meet no Chinese, and no empty box for a glyph.</summary>
public partial class TranslationTests : Sandbox
{
    /// <summary>Texts that are meant for every reader as they stand, and the pieces that item names are put together from.</summary>
    private static readonly string[] NeverTranslated =
        ["中文", "日本語", "欢迎来到小岛\n島へようこそ\nWelcome to the island", "在土里的", "巨大", "打包", "蓝图"];

    public static TheoryData<string> Languages => [.. EasyLocalText.supportedLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryShownTextIsInTheTable(string language)
    {
        var table = LocalizationFileReader.ReadLocalizationCSV(language);
        var missing = AuthoredTexts().Concat(WrittenTexts())
            .Where(text => Chinese().IsMatch(text.Text) && !table.ContainsKey(text.Text) && !NeverTranslated.Contains(text.Text))
            .DistinctBy(text => text.Text);
        AssertNone(missing.Select(text => $"{text.Where}: {text.Text.Replace("\n", "\\n")}"), $"{language}.txt lacks");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTranslationCanBeShown(string language)
    {
        var font = language == "jp" ? Font.Japanese : Font.Chinese;
        // Placeholders are compared as sets, so a translation may reorder or repeat them.
        // Left-over Chinese is sought in English alone, because Japanese kanji match the same
        // pattern. Runes up to the space, such as line breaks, need no glyph.
        var broken = LocalizationFileReader.ReadLocalizationCSV(language).Where(entry =>
            !Placeholders(entry.Key).SetEquals(Placeholders(entry.Value))
            || (language == "en" && Chinese().IsMatch(entry.Value))
            || (entry.Key + entry.Value).EnumerateRunes().Any(rune => rune.Value > ' ' && !font.CanDraw(rune.Value)));
        AssertNone(broken.Select(entry => entry.Key), "Placeholders differ, Chinese is left or a glyph is missing in");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoKeyHasTwoLines(string language)
    {
        // Each line is parsed by itself, since a table of the whole file holds a key just once and
        // would hide the second line.
        var keys = GameData.Text($"LocalizationFiles/{language}.txt").Split('\n').SelectMany(line => LocalizationFileReader.ParseTable(line).Keys);
        AssertNone(keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key), $"{language}.txt has more than one line for");
    }

    /// <summary>The way back to Chinese goes through the translation, and is only taken where the language can be switched.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLabelsOfTheFirstScreenComeBackAsTheyWere(string language)
    {
        Scene.Open(SceneCatalog.All[0]);
        Frames(2);
        var labels = Scene.FindAll<Label>(includeInactive: true);
        var before = labels.ConvertAll(label => label.Text);
        LanguageMgr.Instance.SwitchLanguage(language);
        Frames(2);
        LanguageMgr.Instance.SwitchLanguage(EasyLocalText.SourceLanguage);
        // Read without another frame in between: the labels must be back by the time
        // SwitchLanguage returns.
        Assert.Equal(before, labels.ConvertAll(label => label.Text));
    }

    [Theory]
    [InlineData("zh-cn")]
    [MemberData(nameof(Languages))]
    public void NoFixedTextSticksOutOfItsBox(string language)
    {
        // Templates are copied because the loop below rewrites label texts and switches pieces on,
        // which must not reach the shared catalog.
        var trees = TemplateCatalog.All.Select(template => template.Copy()).Concat(SceneCatalog.All.Select(plan => plan.Author()));
        var labels = new List<Label>();
        foreach (var canvas in trees.SelectMany(tree => tree.GetAllInChildren<Canvas>(includeInactive: true)))
        {
            var own = canvas.Object.GetAllInChildren<Label>(includeInactive: true);
            // Text first, then activation, then Arrange: the boxes are laid out with the
            // translated text, hidden pieces included, before Overflows is read.
            own.ForEach(label => label.Text = EasyLocalText.Localized(label.Text, EasyLocalText.SourceLanguage, language));
            canvas.Object.Tree().ToList().ForEach(piece => piece.SetActive(true));
            Canvas.Arrange(canvas.Object);
            labels.AddRange(own);
        }

        AssertNone(labels.Where(label => label.Overflows).Select(label => $"{label.Object.Path}: {label.Text}"), "Too big for its box");
    }

    /// <summary>
    /// Runs the sequence twice, once for Any and once for the message, which is built even when
    /// nothing was found; so the findings must be repeatable.
    /// </summary>
    private static void AssertNone(IEnumerable<string> findings, string heading) =>
        Assert.True(!findings.Any(), $"{heading}:\n{string.Join('\n', findings)}");

    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+\}").Select(match => match.Value)];

    /// <summary>The labels, hints and item names of every scene and template.</summary>
    private static IEnumerable<(string Where, string Text)> AuthoredTexts() =>
        from tree in TemplateCatalog.All.Concat(SceneCatalog.All.Select(plan => plan.Author()))
        from component in tree.GetAllInChildren<Component>(includeInactive: true)
        from text in component switch
        {
            Label label => [label.Text],
            PickableObject item => [item.pickHint],
            InteractableBase use => [use.interactHint, use._interactDesc],
            ResourceItem resource when component.Object.Has<Focusable>() && !component.Object.Has<KiboPullableIDComp>() => [resource.resourceName],
            _ => Array.Empty<string>(),
        }
        select (component.Object.Path, text);

    /// <summary>The string literals of the code and the data, but for those that only name something or go to the log.</summary>
    private static IEnumerable<(string Where, string Text)> WrittenTexts()
    {
        // Three steps up from the path of this source file: to Content, to tests, then to the
        // root. Moving the file to another depth breaks this, and the sources must be present
        // where the tests run.
        var root = Path.GetFullPath(Path.Combine(SourceFile(), "..", "..", ".."));
        var files = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "data"), "*.json", SearchOption.AllDirectories));
        // Names and log calls are cut first, then split literals are glued, because the table
        // holds the whole text as one key. Comments and character literals match without the text
        // group and fall out here. Unescape turns a written \n into a real line break, as in the
        // text shown.
        return from file in files
               from Match literal in Literals().Matches(Joins().Replace(NotShown().Replace(File.ReadAllText(file), ""), ""))
               where literal.Groups["text"].Success && Chinese().IsMatch(literal.Value) && !EventName().IsMatch(literal.Groups["text"].Value)
               select (Path.GetFileName(file), Regex.Unescape(literal.Groups["text"].Value));
    }

    private static string SourceFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>Comments and character literals are matched too, so that the quotes in them start nothing.</summary>
    [GeneratedRegex("""//.*|'(\\.|[^'\\])'|"(?<text>(\\.|[^"\\\n])*)"(?#)""")]
    private static partial Regex Literals();

    /// <summary>
    /// A log call is cut up to the end of its line; of the other calls just the start goes, so
    /// AddChild("Arm", x) leaves , x) behind. The empty (?#) keeps the pattern from ending in a
    /// quote, which would run into the closing quotes.
    /// </summary>
    [GeneratedRegex("""\bLog\.\w+\(.*|\b(Define|AddChild|Child|Descendant|Named)\(\$?"[^"]*"(?#)""")]
    private static partial Regex NotShown();

    /// <summary>Where one long literal is continued on the next line.</summary>
    [GeneratedRegex(@"""\s*\+\s*""")]
    private static partial Regex Joins();

    [GeneratedRegex(@"^[A-Za-z]+\[")]
    private static partial Regex EventName();
}
