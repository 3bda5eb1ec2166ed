/*
 * Holds goods made or traded rather than grown: a log, a coin and crates of packed produce. They
 * are plain items with a collider, a look and a tag. The crates differ only in the produce that
 * they pass to Packed.
 */
namespace Fernhallow.Content;

/// <summary>Made and traded things that belong to no other shelf.</summary>
public static class Goods
{
    /// <summary>
    /// The pale core is narrower but 0.04 longer than the bark, so it sticks out 0.02 at each end
    /// as the cut wood.
    /// </summary>
    public static Template LongLog => Template.Define("长原木", t => t
        .Item(ShapeTag.LongStick, new Vector3(0.42f, 2.6f, 0.42f), mass: 4, KiboTag.Wood)
        .Looks(
            Cylinder(0.23f, 2.58f, Palette.WoodDark),
            Cylinder(0.17f, 2.62f, Palette.WoodLight),
            Torus(0.23f, 0.03f, Palette.Rope).Row(2, y: 1.7f))
        .Pocketable());

    public static Template Coin => Template.Define("扭蛋币", t => t
        .Item(ShapeTag.SmallBox, new Vector3(0.44f, 0.44f, 0.12f), mass: 0.3f, KiboTag.Metal)
        .Looks(CoinLooks)
        .Pocketable());

    public static Template PackedCarrot =>
        Template.Define("打包胡萝卜", t => Packed(t, ProduceLooks.Carrot(0.42f, Palette.Carrot, Palette.Leaf)));
    public static Template PackedTomato =>
        Template.Define("打包番茄", t => Packed(t, ProduceLooks.Tomato(0.18f, Palette.Tomato, Palette.Leaf)));
    public static Template PackedPumpkin =>
        Template.Define("打包南瓜", t => Packed(t, ProduceLooks.Pumpkin(0.19f, Palette.Gold, Palette.WoodDark)));

    /// <summary>
    /// Built on first read and then kept, so later reads return the same shape. The disc and rim
    /// are turned to face along z before the star is added, so the star keeps its own orientation.
    /// </summary>
    internal static Shape CoinLooks => field ??=
        (Cylinder(0.22f, 0.07f, Palette.Gold) + Torus(0.21f, 0.045f, Palette.Yellow)).Turned(x: 90)
            + Star(0.13f, Palette.Orange).Scaled(1, 1, 2.2f);

    /// <summary>
    /// Two rows of two give four pieces at 0.18 either side of the middle. The box runs from -0.25
    /// to 0.13, and the produce centred at 0.16 shows above it.
    /// </summary>
    private static void Packed(SceneObject crate, Shape produce) => crate
        .Item(ShapeTag.Box, new Vector3(0.8f, 0.5f, 0.8f), mass: 3, KiboTag.Vegetable)
        .Looks(
            Box(0.8f, 0.38f, 0.8f, Palette.WoodLight).Striped(Palette.Wood, 3).At(y: -0.06f),
            produce.Row(2, x: 0.36f).Row(2, z: 0.36f).At(y: 0.16f));
}
