/*
 * Draws the interface's pictures as vector sketches on a sheet of 100 by 100, with y counting
 * downward and paths in SVG notation. Calls within a sketch paint in order, so later shapes cover
 * earlier ones. Static fields are set from top to bottom, so Inline has to stay below the sprites
 * it lists, or it would pick up nulls.
 */
namespace Fernhallow.Content;

/// <summary>The pictures of the interface.</summary>
public static class Icons
{
    public static readonly Sprite Check = new(sketch => sketch.Line("M18 54 L41 76 L83 26", 17, Theme.Accent));

    public static readonly Sprite Close = new(sketch => sketch.Line("M24 24 L76 76 M76 24 L24 76", 15, Theme.Text));

    public static readonly Sprite Pause = new(sketch => sketch.Box(22, 16, 20, 68, 9, Theme.Text).Box(58, 16, 20, 68, 9, Theme.Text));

    /// <summary>Points down; turn its object for the other ways.</summary>
    public static readonly Sprite Arrow = new(sketch => sketch.Fill("M22 32 L78 32 L50 72 Z", Theme.Accent, rounding: 9));

    /// <summary>
    /// A quadratic curve gets only halfway to its control point: with controls at y 0 and 100 the
    /// lids reach 25 and 75.
    /// </summary>
    public static readonly Sprite Eye = new(sketch => sketch
        .Line("M8 50 Q50 0 92 50 Q50 100 8 50 Z", 9, Theme.FaintText)
        .Disc(50, 50, 15, Theme.FaintText));

    /// <summary>
    /// The dark box is 92 wide and the body over it 72, which leaves 10 on either side as pockets.
    /// </summary>
    public static readonly Sprite Backpack = new(sketch => sketch
        .Line("M38 20 Q38 6 50 6 Q62 6 62 20", 7, Palette.WoodDark)
        .Box(4, 52, 92, 34, 10, Palette.WoodDark)
        .Box(14, 18, 72, 78, 22, Palette.Wood)
        .Box(14, 18, 72, 36, 18, Palette.Roof)
        .Box(29, 64, 42, 24, 8, Palette.WoodLight)
        .Box(43, 44, 14, 17, 5, Palette.Gold));

    public static readonly Sprite Quests = new(sketch => sketch
        .Box(12, 10, 76, 88, 13, Palette.Wood)
        .Box(20, 20, 60, 70, 7, Palette.White)
        .Box(34, 3, 32, 20, 8, Palette.WoodDark)
        .Line("M28 44 L33 50 L42 38 M28 69 L33 75 L42 63", 6, Palette.Leaf)
        .Line("M51 45 H71 M51 70 H71", 6, Theme.FaintText));

    /// <summary>
    /// Four strokes through the middle make eight rays. The disc in the panel's colour cuts them
    /// off 7 short of the gold one, which looks like a gap only on a background of that colour.
    /// </summary>
    public static readonly Sprite Sun = new(sketch => sketch
        .Line("M50 6 V94 M6 50 H94 M19 19 L81 81 M81 19 L19 81", 9, Palette.Orange)
        .Disc(50, 50, 33, Theme.Panel)
        .Disc(50, 50, 26, Palette.Gold));

    /// <summary>
    /// The outer arc goes the long way round and the inner one the short way back, leaving a
    /// crescent. Its tips are about 65 apart, so neither radius can go below 33.
    /// </summary>
    public static readonly Sprite Moon = new(sketch => sketch
        .Fill("M44 12 A39 39 0 1 0 88 60 A34 34 0 0 1 44 12 Z", Palette.Magic, rounding: 3)
        .Disc(76, 24, 6, Palette.Gold));

    /// <summary>
    /// One outline filled twice: the orange, with its larger rounding, shows as a rim round the
    /// yellow. Change both paths together.
    /// </summary>
    public static readonly Sprite Power = new(sketch => sketch
        .Fill("M58 8 L22 56 H46 L40 92 L78 42 H53 Z", Palette.Orange, rounding: 7)
        .Fill("M58 8 L22 56 H46 L40 92 L78 42 H53 Z", Palette.Yellow, rounding: 2));

    public static readonly Sprite Sprout = new(sketch => sketch
        .Line("M50 90 Q48 66 54 46", 9, Palette.LeafDark)
        .Fill("M48 62 Q10 66 8 30 Q46 24 48 62 Z", Palette.Leaf, rounding: 2)
        .Fill("M53 50 Q50 10 92 12 Q94 52 53 50 Z", Palette.LeafLight, rounding: 2));

    public static readonly Sprite Carrot = new(sketch => sketch
        .Line("M66 34 L72 9 M66 34 L86 14 M66 34 L91 29", 11, Palette.Leaf)
        .Fill("M14 86 Q24 50 44 32 Q56 24 66 34 Q76 44 68 56 Q50 76 14 86 Z", Palette.Carrot, rounding: 4)
        .Line("M36 44 L45 53 M50 66 L44 60", 4, Palette.Roof));

    public static readonly Sprite Star = new(sketch => sketch
        .Fill("M50 12 L61 38 L89 40 L68 59 L74 86 L50 72 L26 86 L32 59 L11 40 L39 38 Z", Palette.Gold, rounding: 6));

    /// <summary>
    /// The control points at x -14 and 114 lie off the sheet, but the curve itself only reaches
    /// about 14 and 86.
    /// </summary>
    public static readonly Sprite Heart = new(sketch => sketch
        .Fill("M50 86 C-14 44 22 -4 50 30 C78 -4 114 44 50 86 Z", Palette.Red, rounding: 4)
        .Oval(30, 34, 7, 5, Palette.Pink));

    /// <summary>
    /// The second eye is the first one moved 36 to the right.
    /// </summary>
    public static readonly Sprite LovingFace = new(sketch => sketch
        .Disc(50, 50, 46, Palette.Yellow)
        .Fill("M32 52 C6 36 22 18 32 31 C42 18 58 36 32 52 Z M68 52 C42 36 58 18 68 31 C78 18 94 36 68 52 Z", Palette.Red)
        .Fill("M30 63 H70 Q66 82 50 82 Q34 82 30 63 Z", Theme.Text, rounding: 1));

    /// <summary>What a rich text can name in a sprite tag.</summary>
    public static readonly SpriteSet Inline = new()
    {
        ["carrot"] = Carrot,
        ["star"] = Star,
        ["heart"] = Heart,
        ["emoji_u1f60d"] = LovingFace,
    };
}
