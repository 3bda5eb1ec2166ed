/*
 * Holds the shared colours as fields that are set once, when the class is first initialised. Kit
 * takes a Color as an argument and stores it in each vertex of a shape, sometimes lightened or
 * darkened on the way, so a shape gets another colour only by being made anew or repainted into a
 * new shape.
 */
namespace Fernhallow.Content;

/// <summary>The colours of the island. Models draw from here so that everything looks like one toy set.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8CC760);
    /// <summary>
    /// Lower than Grass in all three channels (8C to 74, C7 to B5, 60 to 52), so the two read as
    /// one green in two depths.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex(0x74B552);
    public static readonly Color Sand = Color.Hex(0xF1DDA4);
    public static readonly Color Soil = Color.Hex(0x9A6B45);
    /// <summary>
    /// Roughly 60 to 66 percent of Soil in each channel, so wet ground keeps the same hue but
    /// stands out clearly.
    /// </summary>
    public static readonly Color WetSoil = Color.Hex(0x664329);
    public static readonly Color Shallows = Color.Hex(0x7FDDD6);
    public static readonly Color Water = Color.Hex(0x3A9BC9);
    public static readonly Color Night = Color.Hex(0x34457A);

    /// <summary>
    /// The three leaf greens keep their order in each channel, dark below plain below light; keep
    /// that when tuning one.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x4E9F52);
    public static readonly Color LeafLight = Color.Hex(0x7CC45F);
    public static readonly Color LeafDark = Color.Hex(0x37794A);
    public static readonly Color Wood = Color.Hex(0xC8935A);
    public static readonly Color WoodLight = Color.Hex(0xE6BE87);
    public static readonly Color WoodDark = Color.Hex(0x8A5A3B);
    public static readonly Color Straw = Color.Hex(0xEBC96B);
    public static readonly Color Rope = Color.Hex(0xD9B980);
    public static readonly Color Stone = Color.Hex(0xA9AFB8);
    public static readonly Color StoneDark = Color.Hex(0x7D8593);
    public static readonly Color Steel = Color.Hex(0xCBD5DE);
    public static readonly Color Iron = Color.Hex(0x555C6B);
    public static readonly Color Gold = Color.Hex(0xF7C440);
    public static readonly Color Roof = Color.Hex(0xE2664F);

    /// <summary>
    /// The same value as Orange, but set separately, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Color Carrot = Color.Hex(0xF58A2E);
    public static readonly Color Tomato = Color.Hex(0xE5483C);
    public static readonly Color Beet = Color.Hex(0xA63168);
    public static readonly Color Magic = Color.Hex(0x8E7BE8);
    public static readonly Color MagicGlow = Color.Hex(0x6FE3E1);

    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    /// <summary>
    /// Slightly warm instead of pure FFFFFF, just as Ink stops short of pure black.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Brown = Color.Hex(0x5A3E2B);
    public static readonly Color Ink = Color.Hex(0x33282B);
    public static readonly Color Red = Color.Hex(0xE8574A);
    public static readonly Color Orange = Color.Hex(0xF58A2E);
    public static readonly Color Yellow = Color.Hex(0xFFD65A);
    public static readonly Color Mint = Color.Hex(0x8FDDB4);
    public static readonly Color Teal = Color.Hex(0x3FB5AE);
    public static readonly Color Sky = Color.Hex(0x8CCBF2);
    public static readonly Color Blue = Color.Hex(0x4F86D6);
    public static readonly Color Purple = Color.Hex(0xA678D4);
    public static readonly Color Pink = Color.Hex(0xF7A3B5);
    public static readonly Color Skin = Color.Hex(0xFFD9B8);
}
