/*
 * Turns a tagged string into placed letters in two steps. Read parses the text and gives each
 * letter its glyph and advance at one font size; Wrap then cuts the letters into lines and writes
 * their positions. Wrap can run again at another width on the same letters, but a new font size
 * needs Read first. Lines, Size and CutAWord describe the latest Wrap, so after a Read they are
 * out of date until the next one.
 */
using System.Runtime.InteropServices;

namespace Fernhallow.Engine;

/// <summary>Breaks a rich text into lines: between CJK characters, and at the spaces between Latin words.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsALine = "，。、！？：；）】」』》〉”’…～ー・ゃゅょっぁぃぅぇぉャュョッァィゥェォ,.!?:;)]%";
    private const string NeverEndsALine = "（【「『《〈“‘([";

    /// <summary>How far the middle of a line of text lies above its baseline, in font sizes.</summary>
    public const float Midline = 0.37f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    /// <summary>The letters, placed with each line starting at x = 0 and the top of the text at y = 0.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a whole line.</summary>
    public bool CutAWord { get; private set; }

    public void Read(string text, Font font, float size, bool bold, SpriteSet? sprites)
    {
        RichText.Parse(text, size, bold, sprites, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
        {
            var isBlank = letter.Character is ' ' or '\u3000' or < 32 or RichText.SpriteCharacter;
            letter.Glyph = isBlank ? null : font.GlyphOf(letter.Character, letter.Bold);
            // Control characters other than tab have no glyph and so no width. At size 36 a space
            // takes 36 × 0.27 = 9.72.
            letter.Advance = letter.Size * letter.Character switch
            {
                RichText.SpriteCharacter => 1.2f,
                '\t' or '\u3000' => 1,
                ' ' => 0.27f,
                _ => letter.Glyph?.Advance ?? 0,
            };
        }
    }

    public void Wrap(float width, float lineHeight)
    {
        lines.Clear();
        Size = Vector2.Zero;
        CutAWord = false;
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, width + Label.WrapSlack);
            Place(start, end, lineHeight);
            start = end;
        }
    }

    private int EndOfLine(int start, float width)
    {
        var x = 0f;
        var lastBreak = -1;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
            {
                // The line break belongs to the line it ends, so a text that closes with one gets
                // no empty line after it.
                return i + 1;
            }

            if (i > start && CanBreak(letters[i - 1].Character, character))
            {
                lastBreak = i;
            }

            x += letters[i].Advance;
            // With a width of 50 and CJK letters 20 wide, the third reaches 60 and the line ends
            // before it. A space may hang past the edge, and a first letter that is too wide
            // stays, so that Wrap moves on.
            if (x > width && i > start && character != ' ')
            {
                CutAWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }
        }

        return letters.Count;
    }

    private void Place(int start, int end, float lineHeight)
    {
        var line = CollectionsMarshal.AsSpan(letters)[start..end];
        var size = 0f;
        foreach (ref var letter in line)
        {
            size = MathF.Max(size, letter.Size);
        }

        // Y falls down the text. At size 40 and line height 1.25 the line is 50 tall and its
        // baseline lies 40 × (0.625 + 0.37) = 39.8 below its top.
        var baseline = -Size.Y - size * (lineHeight / 2 + Midline);
        float x = 0, width = 0;
        foreach (ref var letter in line)
        {
            letter.Position = new Vector2(x, baseline);
            x += letter.Advance;
            // Spaces at the end add nothing, so they do not shift centred text; one inside the
            // line is counted with the letter after it.
            width = letter.Character is ' ' or '\n' ? width : x;
        }

        lines.Add(new Line(start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * lineHeight);
    }

    private static bool CanBreak(int before, int after) =>
        after != ' '
        && !IsAmong(after, NeverStartsALine)
        && !IsAmong(before, NeverEndsALine)
        && (before == ' ' || IsWide(before) || IsWide(after));

    private static bool IsAmong(int character, string set) => character <= char.MaxValue && set.Contains((char)character);

    /// <summary>
    /// The sprite character, U+FFFC, falls in this range too, so a line may break next to a sprite.
    /// </summary>
    private static bool IsWide(int character) => character >= 0x2E80;

    public readonly record struct Line(int Start, int End, float Width);
}
