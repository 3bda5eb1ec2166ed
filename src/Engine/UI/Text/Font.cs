using SkiaSharp;

namespace Fernhallow.Engine;

/// <summary>A typeface of the system, given as the family names it goes by on each platform.</summary>
public sealed class Font(params string[] families) : Asset
{
    /// <summary>Simplified Chinese and Latin.</summary>
    public static readonly Font Chinese = new(
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei");

    /// <summary>The same characters in their Japanese forms.</summary>
    public static readonly Font Japanese = new("Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans");

    private readonly Dictionary<(int Character, bool Bold), Glyph> glyphs = [];
    private readonly SKTypeface?[] faces = new SKTypeface?[2];

    /// <summary>The font of every label that has none of its own.</summary>
    public static Font Current { get; set; } = Chinese;

    /// <summary>False when no font of the system has this character, so that it would show as an empty box.</summary>
    public bool CanDraw(int character) => GlyphOf(character, bold: false).Index != 0;

    internal Glyph GlyphOf(int character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
        {
            glyphs[(character, bold)] = glyph = Load(character, bold);
        }

        return glyph;
    }

    private Glyph Load(int character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;

        // By name first: a match by character picks the Japanese forms for Chinese text.
        var face = faces[bold ? 1 : 0] ??= families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(found => found != null) ?? SKTypeface.Default;
        var glyph = Glyph.Of(face, character);
        return glyph.Index == 0 && SKFontManager.Default.MatchCharacter(null, style, null, character) is { } other
            ? Glyph.Of(other, character)
            : glyph;
    }
}

/// <summary>One character of one face; its advance is a fraction of the font size.</summary>
internal sealed class Glyph(SKTypeface face, ushort index, float advance)
{
    private const float MeasuringSize = 256;

    public SKTypeface Face => face;
    public ushort Index => index;
    public float Advance => advance;

    public static Glyph Of(SKTypeface face, int character)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        var index = font.GetGlyph(character);
        return new Glyph(face, index, font.MeasureText([index]) / MeasuringSize);
    }
}
