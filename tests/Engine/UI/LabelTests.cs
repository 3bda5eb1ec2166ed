/*
 * Checks how a Label wraps, measures, shrinks and draws its text. The layout tests read their
 * results from the inactive label that Hidden builds, 160 wide at font size 40, so four CJK
 * characters of 40 fill a line. The drawing test needs an active label under a Canvas instead, and
 * inspects the vertices that UIDrawList produces for it.
 */
namespace Fernhallow.Tests;

public class LabelTests : Sandbox
{
    /// <summary>
    /// With four characters to a line, 一二三四。五六七 breaks as 一二三, 四。五六 and 七. At size 80 only two fit,
    /// and an empty line between two breaks counts as a line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", 2)]
    [InlineData("一二三四", 1)]
    [InlineData("一二三四。五六七", 3)] // A full stop takes the character before it to the next line.
    [InlineData("aaaa bbbb cccc", 3)]
    [InlineData("<color=red><b>一二</b>三四</color>", 1)]
    [InlineData("<size=80>一二三</size>", 2)]
    [InlineData("一\n\n二", 3)]
    [InlineData("", 0)]
    public void LinesBreakBetweenCjkCharactersAndAtWords(string text, int lines) => Assert.Equal(lines, Hidden(text).LineCount);

    [Theory]
    [InlineData("<s>done</color>", "done")]
    [InlineData("<wave>a</wave><color=#FFFF00>b", "ab")]
    [InlineData("1 < 2 > 0 <unknown> <color=plaid>", "1 < 2 > 0 <unknown> <color=plaid>")]
    [InlineData("<sprite name=star>!", "\uFFFC!")]
    public void OnlyKnownTagsAreTags(string text, string plain)
    {
        Assert.Equal(plain, RichText.Plain(text));
        Assert.Equal(plain.Length, Hidden(text).CharacterCount);
    }

    [Fact]
    public void AHiddenLabelIsMeasuredAfreshAfterEachChange()
    {
        var label = Hidden("一二三四五六");
        // Unwrapped, six characters measure 6 × 40 = 240. Wrapped into 4 + 2 they fill the width
        // of 160 and two lines of 50.
        Assert.Equal((240, new Vector2(160, 100)), (MathF.Round(label.PreferredWidth), Vector2.Round(label.RenderedSize)));
        label.Rect.Width = 1000;
        Assert.Equal(new Vector2(240, 50), Vector2.Round(label.RenderedSize));
    }

    [Theory]
    [InlineData("一二三四五", 1)]
    [InlineData("Unpronounceable", 1)]
    [InlineData("一二三四五六七八九十一二", 2)]
    public void ATextShrinksIntoItsBoxWithoutCuttingAWord(string text, int lines)
    {
        // Five characters fit on one line at 160 / 5 = 32, while twelve on one line would need
        // about 13; two lines of six allow about 26.
        var label = Hidden(text);
        (label.MinFontSize, label.Rect.Height) = (10, 70);
        Assert.Equal((false, lines), (label.Overflows, label.LineCount));
    }

    [Fact]
    public void OnlyTheTypedCharactersAreDrawnAndAFullAtlasStartsOver()
    {
        using var atlas = new Atlas();
        var list = new UIDrawList(atlas);
        var label = Scene.Create("Screen").With(new UIRect(), new Canvas()).AddChild("Text").With(new UIRect()).Add(new Label());
        (label.FontSize, label.VisibleCharacters) = (380, 3);
        for (var character = '一'; atlas.Generation < 3; character += (char)5)
        {
            // Four consecutive characters are used and the loop steps by five, so no pass can
            // reuse the glyphs of the one before.
            label.Text = $"<b>{character}</b>{(char)(character + 1)}{(char)(character + 2)}{(char)(character + 3)}";
            list.BuildScreen();
            Assert.Equal(3 * 6, list.Vertices.Length);
            var glyphs = list.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Uv).ToList();
            Assert.True(glyphs[0].Y <= glyphs[2].Y + 0.15f, "A glyph from before the wipe is still in use.");
        }
    }

    private static Label Hidden(string text) =>
        Scene.Create("Label").Inactive().With(new UIRect { SizeDelta = new(160, 40) }).Add(new Label { Text = text, FontSize = 40 });
}
