/*
 * Defines the medals, the trophy and the ores, each with a selling price. Medal and Ore hold what
 * their kinds have in common, so the templates differ just in colours and price. Veined also draws
 * the ore rocks in the mine, which makes a lump look like the rock it came from.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>What the island's games pay out.</summary>
public static class Treasures
{
    private static readonly Color Copper = Color.Hex(0xD08650);

    public static Template Bronze => Template.Define("铜牌", medal => Medal(medal, Copper, Teal, price: 3));

    public static Template Silver => Template.Define("银牌", medal => Medal(medal, Steel, Blue, price: 6));

    public static Template GoldMedal => Template.Define("金牌", medal => Medal(medal, Gold, Red, price: 10));

    public static Template GoldenCarrot => Template.Define("金胡萝卜", trophy => trophy
        .Item(ShapeTag.SmallBox, new Vector3(0.5f, 0.9f, 0.5f), mass: 2)
        .With(new Sellable { price = 20 })
        .Looks(
            Taper(0.28f, 0.2f, 0.18f, WoodDark).At(y: -0.36f),
            SmoothLathe(Gold, (0, -0.32f), (0.08f, -0.2f), (0.2f, 0.2f), (0.14f, 0.32f), (0, 0.34f)).Striped(Yellow, 5),
            Leaves(5, 0.34f, MagicGlow, rise: 60).At(y: 0.3f)));

    public static Template CopperOre => Template.Define("铜矿石", ore => Ore(ore, Copper, price: 1));

    public static Template CrystalOre => Template.Define("水晶矿石", ore => Ore(ore, MagicGlow, price: 3));

    /// <summary>Stone with something glinting in it.</summary>
    public static Shape Veined(float radius, Color vein) => Rock(radius, StoneDark, seed: 4) + Many(5, i =>
        Lathe(vein, (0, 0), (radius * 0.24f, radius * 0.2f), (radius * 0.22f, radius * 0.95f), (0, radius * 1.25f))
            .Turned(x: 12 + i * 13, y: i * 140));

    /// <summary>
    /// Veins are 1.25 times the radius long, so their tips stick out of the stone: 0.35 against
    /// 0.28 here. Turning each by another 140 degrees spreads the five round it, at 0, 140, 280, 60
    /// and 200.
    /// </summary>
    private static void Ore(SceneObject ore, Color vein, int price) => ore
        .Item(ShapeTag.SmallBox, new Vector3(0.46f, 0.38f, 0.46f), mass: 1.5f, KiboTag.Metal)
        .With(new KiboMineral(), new Sellable { price = price })
        .Looks(Veined(0.28f, vein));

    /// <summary>
    /// The collider's 0.58 fits the disc of radius 0.29. The ribbons reach beyond it and are only
    /// for show.
    /// </summary>
    private static void Medal(SceneObject medal, Color metal, Color ribbon, int price) => medal
        .Item(ShapeTag.SmallBox, new Vector3(0.58f, 0.14f, 0.58f), mass: 0.4f)
        .With(new Sellable { price = price })
        .Looks(
            Cylinder(0.29f, 0.1f, metal), Torus(0.26f, 0.035f, metal.Darker(0.15f)).At(y: 0.045f),
            Star(0.17f, metal.Lighter(0.4f)).Turned(x: 90).At(y: 0.05f),
            Box(0.17f, 0.04f, 0.45f, ribbon).Turned(y: 20).At(0.12f, -0.02f, 0.4f).Paired());
}
