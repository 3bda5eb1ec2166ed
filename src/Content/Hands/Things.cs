/*
 * Builds the things that are carried, pulled up or towed, along with the shapes they share. Loose
 * things go through Item, which takes a shape tag, a collider or its size, and a mass. BeetPlant
 * uses the Plant recipe and yields Beet when pulled. Cart and Hook are the two ends of towing:
 * Draggable gives the cart its handle, and Ropes gives the post its ropes.
 */
namespace Fernhallow.Content;

/// <summary>The everyday things of the island that are picked up, pulled and towed.</summary>
public static partial class Things
{
    public static Template Crate => Template.Define("木箱", crate => crate
        .Item(ShapeTag.Box, new Vector3(0.8f, 0.7f, 0.8f), mass: 3, KiboTag.Wood)
        .Looks(
            Box(0.72f, 0.64f, 0.72f, Palette.WoodLight, round: 0.03f).Striped(Palette.WoodLight.Darker(0.1f), 3),
            Box(0.8f, 0.13f, 0.8f, Palette.Wood, round: 0.04f).Row(2, y: 0.57f),
            Box(0.74f, 0.02f, 0.74f, Palette.WoodLight).Scaled(0.8f, 1, 0.8f).At(y: 0.35f),
            Box(0.13f, 0.6f, 0.13f, Palette.Wood, round: 0.03f).At(0.33f, 0, 0.33f).Ring(4)));

    /// <summary>
    /// Held near its lower end, so it takes a collider from Shaft instead of a centred size: from y
    /// -0.2 to 0.95, round a branch that runs from -0.18 to 0.92.
    /// </summary>
    public static Template Stick => Template.Define("树枝", stick => stick
        .Item(new PBPickableObject { shapeTag = ShapeTag.Stick }, Shaft(1.15f, 0.2f, 0.16f), mass: 0.4f, KiboTag.Wood)
        .Looks(
            Tube(0.065f, 0.04f, Palette.WoodDark, new(0, -0.18f, 0), new(0.03f, 0.3f, 0), new(-0.03f, 0.65f, 0),
                new(0.02f, 0.92f, 0)),
            Tube(0.04f, 0.028f, Palette.WoodDark, new(0.02f, 0.42f, 0), new(0.14f, 0.56f, 0), new(0.22f, 0.72f, 0)),
            Leaf(0.3f, 0.18f, Palette.LeafLight).Turned(x: -60, y: 90).At(0.21f, 0.7f)));

    /// <summary>
    /// The pale core is 1.81 long in a log of 1.78, so it shows as a cut face at both ends.
    /// </summary>
    public static Template Driftwood => Template.Define("浮木", log => log
        .Item(ShapeTag.LongStick, new Vector3(0.3f, 1.8f, 0.3f), mass: 2, KiboTag.Wood)
        .Looks(
            Taper(0.17f, 0.14f, 1.78f, Palette.Wood.Lighter(0.2f)).Striped(Palette.Wood, 5),
            Cylinder(0.11f, 1.81f, Palette.Cream),
            Rod(new(0, 0.5f, 0.05f), new(0.1f, 0.68f, 0.26f), 0.055f, Palette.Wood)));

    /// <summary>
    /// The box is smaller than the blob, 0.48 against 0.56 wide, so its corners stand out less from
    /// the rounded stone.
    /// </summary>
    public static Template Stone => Template.Define("石头", stone => stone
        .Item(ShapeTag.SmallBox, new Vector3(0.48f, 0.36f, 0.44f), mass: 2, KiboTag.Stone)
        .Looks(
            Blob(0.56f, 0.4f, 0.5f, Palette.Stone).Lumpy(0.12f, seed: 3),
            Blob(0.26f, 0.2f, 0.24f, Palette.StoneDark).At(0.16f, -0.06f, -0.12f),
            Blob(0.24f, 0.08f, 0.2f, Palette.LeafLight).At(-0.05f, 0.17f, 0.02f)));

    public static Template GiftBox => Template.Define("礼物盒", box => box
        .Item(ShapeTag.SmallBox, new Vector3(0.56f, 0.5f, 0.56f))
        .With(new KiboGiftBoxComponent(), new KiboGiftBox { _interactDesc = "打开", onInteractEffectPrefab = Effects.Confetti })
        .Looks(
            Box(0.52f, 0.46f, 0.52f, Palette.Teal, round: 0.05f).At(y: -0.02f),
            Box(0.58f, 0.14f, 0.58f, Palette.Teal.Lighter(), round: 0.04f).At(y: 0.17f),
            Box(0.6f, 0.51f, 0.12f, Palette.Red, round: 0.03f).Ring(4),
            Torus(0.1f, 0.04f, Palette.Red).Turned(x: 90).Squashed(0.7f).Turned(z: 25).At(0.12f, 0.32f).Paired(),
            Ball(0.06f, Palette.Gold).At(y: 0.28f)));

    /// <summary>
    /// The radius is that of BeetRoot at its widest, 0.27. Change them together.
    /// </summary>
    public static Template Beet => Template.Define("甜菜", beet => beet
        .Item(ShapeTag.SmallBox, radius: 0.27f, mass: 0.6f, KiboTag.Vegetable, KiboTag.Ingredient)
        .CooksInto(Foods.RoastBeet)
        .Pocketable()
        .HurtsWhenFast(0.35f)
        .Looks(BeetRoot, BeetLeaves.Scaled(0.7f).At(y: 0.22f)));

    /// <summary>
    /// The leaves are left out of the looks and passed as the crown, because Plant hangs them on
    /// the head that the hands pull, 0.45 above the soil. The root itself tops out at 0.04 + 0.25 =
    /// 0.29.
    /// </summary>
    public static Template BeetPlant => Template.Define("在土里的甜菜", plant => plant
        .Looks(BeetRoot.At(y: 0.04f), Blob(1, 0.2f, 1, Palette.WetSoil).Lumpy(0.1f))
        .Plant(Beet, BeetLeaves, Palette.Beet.Lighter(0.15f), height: 0.45f));

    public static Template Cart => Template.Define("拖车", cart =>
    {
        // The hub is 0.04 wider than the tyre, so it shows on both sides. With a radius of 0.3 and
        // a centre at 0.3, the wheels just touch the ground.
        var wheel = Cylinder(0.3f, 0.16f, Palette.Ink.Lighter(0.12f)) + Cylinder(0.15f, 0.2f, Palette.Cream);
        cart.Looks(
            Box(1.3f, 0.14f, 1.7f, Palette.Red.Darker(0.15f)).At(y: 0.42f),
            Box(0.12f, 0.4f, 1.8f, Palette.Red).At(0.65f, 0.58f).Paired(),
            Box(1.4f, 0.4f, 0.12f, Palette.Red).Row(2, z: 1.7f).At(y: 0.58f),
            wheel.Turned(z: 90).Row(2, z: 1.1f).At(0.8f, 0.3f).Paired(),
            Tube(0.05f, 0.05f, Palette.Iron, new(0, 0.35f, 0.7f), new(0, 0.42f, 1.1f), new(0, 0.68f, 1.4f)),
            Rod(new(-0.24f, 0.7f, 1.42f), new(0.24f, 0.7f, 1.42f), 0.07f, Palette.Yellow));
        // The handle point is the middle of the yellow bar, so move both together. Draggable also
        // subtracts its z from the stretch allowed by hand: a handle further forward lets go
        // sooner.
        cart.Draggable(
            new BoxCollider { Size = new(1.6f, 0.8f, 1.8f), Center = new(0, 0.4f, 0) }, mass: 40, new(0, 0.7f, 1.42f), "塑料拖车");
        foreach (var z in (float[])[-0.42f, 0.42f])
        {
            // Two stacks of three make six things in all. The floor ends at 0.42 + 0.07 = 0.49,
            // just under the slots.
            cart.AddChild(z < 0 ? "Rear bed" : "Front bed", new(0, 0.5f, z)).Slot(Vector3.Zero, capacity: 3);
        }
    });

    public static Template Hook => Template.Define("拴车桩", post =>
    {
        post.With(new CapsuleCollider { Radius = 0.22f, Height = 1.8f, Center = new(0, 0.4f, 0) }).Looks(
            Taper(0.22f, 0.17f, 1.2f, Palette.WoodDark).Standing(),
            Ball(0.21f, Palette.Wood).At(y: 1.25f),
            Torus(0.19f, 0.045f, Palette.Rope).Row(3, y: 0.08f).At(y: 0.9f),
            Arch(0.14f, 0.04f, Palette.Steel, 270).Turned(z: 150).At(0.06f, 0.5f, -0.24f));
        // The ropes start at 0.9, the height of the loops wound round the post. Both ends of each
        // rope are at that point until something else is set as a target.
        post.Usable(new QMWDraggerHook { hookDragger = post.Ropes(new(0, 0.9f, 0)), onInteractEffectPrefab = Effects.Click }, "拴车桩");
    });

    /// <summary>
    /// Built on first use and then shared by Beet and BeetPlant. The points are radius and height,
    /// and a radius of 0 closes the shape at either end.
    /// </summary>
    private static Shape BeetRoot => field ??= SmoothLathe(
        Palette.Beet.Darker(0.12f), (0, -0.4f), (0.04f, -0.3f), (0.17f, -0.18f), (0.27f, 0.02f), (0.2f, 0.19f), (0, 0.25f))
        .Gradient(Palette.Beet.Lighter(0.12f));

    /// <summary>
    /// Also shared: Beet takes it at 0.7 of its size, BeetPlant as it is, so the stored shape must
    /// stay unchanged. The steeper inner leaves are turned 30 degrees against the outer ones.
    /// </summary>
    private static Shape BeetLeaves => field ??=
        Leaves(5, 0.55f, Palette.Leaf, rise: 45, width: 0.3f)
        + Leaves(3, 0.45f, Palette.LeafLight, rise: 72, width: 0.24f).Turned(y: 30);

    /// <summary>The collider of something gripped near its lower end.</summary>
    private static BoxCollider Shaft(float length, float below, float thickness, float depth = 0) =>
        new() { Size = new(thickness, length, MathF.Max(thickness, depth)), Center = new(0, length / 2 - below, 0) };
}
