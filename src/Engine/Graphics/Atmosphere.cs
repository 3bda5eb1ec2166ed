namespace Fernhallow.Engine;

/// <summary>The light of the sky and the haze in the distance, all of which follow the colour of the sun.</summary>
/// <param name="Direction">The way the sunlight travels.</param>
/// <param name="Sunlight">What a surface that faces the sun gets on top of the ambient light.</param>
/// <param name="Above">Ambient light on a surface that faces up, and so the colour of shadows on the ground.</param>
/// <param name="Below">Ambient light on a surface that faces down.</param>
/// <param name="Sky">The colour of the horizon and of the haze.</param>
/// <param name="Zenith">The colour of the sky overhead.</param>
/// <param name="Darkness">0 by day and 1 at night.</param>
public readonly record struct Atmosphere(
    Vector3 Direction, Color Sunlight, Color Above, Color Below, Color Sky, Color Zenith, float Darkness)
{
    private static readonly Color noon = Color.Hex(0xFFF6E2);
    private static readonly Vector3 noonDirection = new Vector3(0.45f, -0.8f, 0.4f).Normalized;

    /// <summary>The scene's atmosphere; a scene without a sun gets a fine late morning.</summary>
    public static Atmosphere Now => Sun.Current is { } sun ? Under(sun.Object.Forward, sun.Color) : Under(noonDirection, noon);

    private static Atmosphere Under(Vector3 direction, Color sun)
    {
        float darkness = Maths.Clamp01((0.92f - sun.R) / 0.5f);
        float warmth = Maths.Clamp01((sun.R - sun.B - 0.12f) / 0.35f);

        Color Blend(uint day, uint dusk, uint night) =>
            Color.Lerp(Color.Lerp(Color.Hex(day), Color.Hex(dusk), warmth), Color.Hex(night), darkness);

        float strength = Maths.Lerp(Maths.Lerp(0.35f, 0.62f, warmth), 0.42f, darkness);
        return new Atmosphere(
            direction,
            new Color(sun.R * strength, sun.G * strength, sun.B * strength, 1),
            Blend(0xAAB2C8, 0xB0A4BC, 0x5C6AAC),
            Blend(0x9A9690, 0xA08884, 0x6C70A0),
            Blend(0xCDEBF5, 0xFFD9B8, 0x34457A),
            Blend(0x74BDF0, 0x9FB4E8, 0x1E2854),
            darkness);
    }
}
