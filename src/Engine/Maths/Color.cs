/*
 * Holds a colour as four floats and converts it to and from bytes, hex text, HSV and vectors.
 * Blending and multiplying go through Vector4, so they treat alpha like the other channels.
 * Nothing clamps the channels on construction; only the conversion to bytes does.
 */
using System.Globalization;

namespace Fernhallow.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1. The default is transparent black.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Each channel is the same trapezoid over the hue circle, shifted by its offset. For hue
        // 1/3, hue * 6 is 2: red gives |2 - 3| - 1 = 0, green wraps to 0 and gives 2, clamped to
        // 1, and blue gives 0. Saturation 0 leaves every channel at value, a grey.
        float Channel(float offset) =>
            value * Maths.Lerp(1, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue * 6 + offset, 6) - 3) - 1), saturation);
        return new(Channel(0), Channel(4), Channel(2));
    }

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(string text, out Color color)
    {
        string digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Short forms are doubled first, so "#F80" becomes "FF8800" and then "FF8800FF", opaque.
        if (digits.Length == 6)
            digits += "FF";
        uint rgba = 0;
        bool valid = digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out rgba);
        // On failure rgba is 0, so the caller gets transparent black along with false.
        color = Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount = 0.25f) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount = 0.25f) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>The colour as RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest, so 0.5 becomes 128; clamping first keeps the
    /// result within a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
