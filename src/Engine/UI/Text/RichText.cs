using System.Globalization;
using System.Text;

namespace Fernhallow.Engine;

/// <summary>One character of a rich text with the style that the tags around it gave it.</summary>
internal struct Letter
{
    public int Character;
    public float Size;
    public Color? Color;
    public bool Bold, Struck, Waving;
    public Sprite? Sprite;

    /// <summary>Set by the layout: the picture, its width, and the left end of its baseline.</summary>
    public Glyph? Glyph;
    public float Advance;
    public Vector2 Position;
}

/// <summary>Reads the tags color, size, b, s, wave and sprite. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    /// <summary>Stands in the plain text where a sprite tag was.</summary>
    internal const char SpriteCharacter = '\uFFFC';

    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Sizes = [];

    // Inks rather than pure primaries, so that they read on a cream panel.
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xE5483C),
        ["green"] = Color.Hex(0x3E9447),
        ["blue"] = Color.Hex(0x3A7BC9),
        ["yellow"] = Color.Hex(0xE8B416),
        ["orange"] = Color.Hex(0xF58A2E),
        ["grey"] = Color.Hex(0x8E8478),
        ["white"] = Color.Hex(0xFFFFFF),
        ["black"] = Color.Hex(0x000000),
    };

    /// <summary>The characters that a reader sees, without the tags.</summary>
    public static string Plain(string text)
    {
        var letters = new List<Letter>();
        Parse(text, 1, false, null, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));
    }

    internal static void Parse(ReadOnlySpan<char> text, float size, bool bold, SpriteSet? sprites, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        var style = new Letter { Size = size, Bold = bold };
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && text[1..end].StartsWith("sprite name="))
            {
                var sprite = sprites?.Find(text[13..end].Trim('"').ToString());
                letters.Add(style with { Character = SpriteCharacter, Sprite = sprite });
                text = text[(end + 1)..];
            }
            else if (end > 0 && Apply(text[1..end], ref style, size, bold))
            {
                text = text[(end + 1)..];
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                letters.Add(style with { Character = rune.Value });
                text = text[length..];
            }
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref Letter style, float baseSize, bool baseBold)
    {
        switch (tag)
        {
            case "b" or "/b":
                style.Bold = tag[0] != '/' || baseBold;
                return true;
            case "s" or "/s":
                style.Struck = tag[0] != '/';
                return true;
            case "wave" or "/wave":
                style.Waving = tag[0] != '/';
                return true;
            case "/color":
                Colors.TryPop(out _);
                style.Color = Colors.TryPeek(out var outer) ? outer : null;
                return true;
            case "/size":
                Sizes.TryPop(out _);
                style.Size = Sizes.TryPeek(out var outerSize) ? outerSize : baseSize;
                return true;
        }

        if (tag.StartsWith("color=") && ReadColor(tag[6..].Trim('"')) is { } color)
        {
            Colors.Push(color);
            style.Color = color;
            return true;
        }

        if (tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            Sizes.Push(style.Size = tag[^1] == '%' ? baseSize * size / 100 : size);
            return true;
        }

        return false;
    }

    private static Color? ReadColor(ReadOnlySpan<char> text)
    {
        if (text.StartsWith('#') && Color.TryParse(text.ToString(), out var written))
        {
            return written;
        }

        return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var named) ? named : null;
    }
}
