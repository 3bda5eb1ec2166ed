/*
 * Turns cooked dishes into things that can be carried, pocketed and eaten. Each property supplies
 * only a power and a shape, and the Food helper adds the same collider, tag, timings, effects and
 * Nibbling clip to them all. A raw ingredient points at its dish from its own definition, as
 * Shiitake does with CooksInto, so nothing here knows what a dish is made from.
 */
namespace Fernhallow.Content;

/// <summary>What can be eaten, and the power that it gives.</summary>
public static class Foods
{
    private static readonly Color Crust = Color.Hex(0xD98A3D);

    /// <summary>
    /// Eleven keys from 0 to 1 alternate between -8 degrees for even i and -28 for odd i, which
    /// gives five nods. The division is by 10f because i / 10 in integers would put the first ten
    /// keys at 0. The single position key holds the food in front of the mouth throughout.
    /// </summary>
    private static readonly QMWAttackAnimationClip Nibbling = new()
    {
        zAngle = 0,
        attackStartAndStopProcess = new(0.7f, 0.95f),
        animationClip = new Clip("Nibbling", 1)
            .Moves(SwingRecipes.Pivot, (0, new(0, -0.3f, 0.85f)))
            .Turns(SwingRecipes.Pivot, [.. Enumerable.Range(0, 11).Select(i => (i / 10f, new Vector3(i % 2 * -20 - 8, 0, 0)))]),
    };

    public static Template RoastCarrot => Template.Define("烤胡萝卜", t => Food(t, power: 6,
        DishLooks.Plate(DishLooks.Charred(ProduceLooks.CarrotRoot(0.5f, Crust).Turned(z: -90))
            + Leaves(3, 0.14f, Palette.LeafDark).At(0.25f))));

    public static Template RoastTomato => Template.Define("烤番茄", t => Food(t, power: 15,
        DishLooks.Plate(DishLooks.Charred(Dome(0.21f, Palette.Tomato)) + Leaves(3, 0.13f, Palette.LeafLight, rise: 20).At(y: 0.21f))));

    public static Template RoastMushroom => Template.Define("烤香菇", t => Food(t, power: 8,
        DishLooks.Plate(ProduceLooks.Mushroom(0.13f, Palette.Brown, Crust).Row(2, x: 0.24f))));

    public static Template RoastBeet => Template.Define("烤甜菜", t => Food(t, power: 8,
        DishLooks.Plate(Cylinder(0.13f, 0.05f, Palette.Beet).Turned(z: 50).Row(3, x: 0.11f)
            + Leaves(2, 0.13f, Palette.LeafLight).At(y: 0.1f))));

    public static Template RoastCauliflower => Template.Define("烤花菜", t => Food(t, power: 10,
        DishLooks.Plate(Ball(0.1f, Palette.Cream).Gradient(Crust).Ring(4, 0.11f))));

    /// <summary>
    /// The tail cone is flattened along x before it is turned, so the thin side ends up vertical
    /// and the fin lies flat. Scaling after the turn would shorten the tail instead.
    /// </summary>
    public static Template RoastFish => Template.Define("烤鱼", t => Food(t, power: 20, DishLooks.Plate(Group(
        DishLooks.Charred(Blob(0.44f, 0.12f, 0.22f, Crust)),
        Cone(0.11f, 0.16f, Crust).Scaled(0.3f, 1, 1).Turned(z: 90).At(0.25f),
        Ball(0.025f, Palette.White).At(-0.14f, 0.045f)))));

    public static Template PumpkinPieces => Template.Define("南瓜块", t => Food(t, power: 12,
        DishLooks.Plate(Box(0.16f, 0.17f, 0.16f, Palette.Yellow).Above(0.04f, Palette.Carrot).Turned(y: 20).Ring(3, 0.12f))));

    public static Template TomatoSoup => Template.Define("番茄汤", t => Food(t, power: 30,
        DishLooks.Bowl(Palette.Tomato, Torus(0.09f, 0.02f, Palette.Cream) + Leaves(2, 0.12f, Palette.LeafLight))));

    /// <summary>
    /// The crust's top is at 0.07, so the filling at 0.075 lies just clear of it and the two
    /// surfaces don't flicker.
    /// </summary>
    public static Template PumpkinPie => Template.Define("南瓜派", t => Food(t, power: 25, DishLooks.Plate(Group(
        Taper(0.21f, 0.27f, 0.14f, Crust), Torus(0.25f, 0.035f, Palette.WoodLight).At(y: 0.07f),
        Disc(0.23f, Palette.Carrot).At(y: 0.075f), Cone(0.08f, 0.12f, Palette.White).At(y: 0.13f)))));

    /// <summary>
    /// Turning the tomato ring by 60 degrees, half of the 120 between its pieces, sets each tomato
    /// between two carrots.
    /// </summary>
    public static Template Stew => Template.Define("蔬菜炖锅", t => Food(t, power: 30,
        DishLooks.Bowl(
            Palette.Wood, Ball(0.06f, Palette.Carrot).Ring(3, 0.15f) + Ball(0.055f, Palette.Tomato).Ring(3, 0.13f).Turned(y: 60))));

    /// <summary>
    /// Nearly all of the eating time is the 1.2 before the attack, and the attack then follows by
    /// itself, so the 0.05 after it is only the moment of the bite. A change here alters every
    /// dish.
    /// </summary>
    private static void Food(SceneObject dish, int power, Shape looks) => dish
        .Item(ShapeTag.SmallBox, new Vector3(0.55f, 0.3f, 0.55f), mass: 0.5f, KiboTag.Food)
        .Looks(looks)
        .Pocketable()
        .Add(new KiboFood
        {
            powerContain = power,
            autoAttackWhenPreAttackFinish = true,
            preAttackTime = 1.2f,
            attackTime = 0.05f,
            attackAnimList = [Nibbling],
            eatEffectPrefab = Effects.Eat,
            burpEffectPrefab = Effects.Puff,
        });
}
