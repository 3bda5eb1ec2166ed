/*
 * Defines the templates for things that kits build. Each property calls Template.Define with a
 * name and a builder, which gives the object its kit and size through Building, then mostly its
 * shapes through Looks and its colliders through Solid. The pot gets its body and cooking parts
 * from Cooks, the basket its body from AddWicker. Shapes and colliders carry separate numbers, so
 * resizing one means resizing the other by hand.
 */
namespace Fernhallow.Content;

/// <summary>What kits build.</summary>
public static class Buildings
{
    public static Template Pot => Template.Define("烹饪锅", t =>
    {
        t.Building("CookPot", Kits.Pot, new(1.5f, 1, 1.5f), Vector3.Up * 0.5f);
        // Cooks assigns the pot's objects, finishEffect and splash effect itself, so values given
        // for those in this initializer would be overwritten.
        t.Cooks(new KiboPot { recipes = Cookware.Recipes("pot"), cookTime = 1.2f }, Palette.Roof, Palette.Straw, Palette.Orange);
    });

    public static Template Workbench => Template.Define(KiboWorkshop.BasicBench, t =>
    {
        // Moves the table's shapes, its collider and the point given to Building together. The top
        // is 1.85 wide, so it spans x from -1.725 to 0.125 and leaves the right side to the
        // materials bin at 0.95.
        const float TableX = -0.8f;
        // The table top is centred at 0.85 and 0.18 thick, so its surface lies at 0.94, the height
        // to which the collider rises from the ground.
        t.Building("Workbench", Kits.Workbench, new(3.5f, 1, 1.5f), new(TableX, 0.6f, -0.6f))
            .Looks(Group(
                Box(1.85f, 0.18f, 1.1f, Palette.WoodLight).Striped(Palette.Wood, 5, Vector3.UnitZ).At(y: 0.85f),
                Box(0.16f, 0.8f, 0.16f, Palette.WoodDark).Standing().Row(2, x: 1.5f).Row(2, z: 0.8f),
                Box(1.8f, 0.75f, 0.08f, Palette.Wood).At(0, 1.3f, 0.5f),
                Slab(0.03f, Palette.Steel, (-0.65f, 1.42f), (0, 1.48f), (0, 1.22f), (-0.65f, 1.32f)).At(z: 0.44f),
                Box(0.2f, 0.26f, 0.06f, Palette.Red).At(0.08f, 1.35f, 0.43f),
                Group(
                    Rod(new(0, 1.1f, 0), new(0, 1.5f, 0), 0.03f, Palette.WoodDark),
                    Box(0.28f, 0.13f, 0.1f, Palette.Iron).At(y: 1.52f)).At(0.55f, 0, 0.42f),
                Box(0.3f, 0.22f, 0.3f, Palette.Blue).At(-0.7f, 1, -0.42f)).At(TableX))
            .Solid(new(TableX, 0.47f, 0), new(1.85f, 0.94f, 1.1f));

        // Products drop in front, where the bench does not draw the eye from them; tilted, so that long ones topple.
        var outlet = t.AddChild("Product", new(0.7f, 1.5f, -1.6f));
        outlet.LocalEulerAngles = new Vector3(0, 0, -25);
        t.Add(new KiboWorkshop
        {
            resourceArea = t.AddBin("Materials", new(0.95f, 0, 0), 1.4f, Palette.WoodLight),
            productPos = outlet,
            productEffectPrefab = Effects.Build,
        });
    });

    public static Template Foundation => Template.Define("地基", t => t
        .Building("Foundation", Kits.Foundation, new(2, 0.3f, 2))
        .Looks(
            Box(2, 0.06f, 2, Palette.WoodLight).Striped(Palette.Wood, 7, Vector3.UnitX).Standing(),
            Rock(0.16f, Palette.Stone).Row(2, x: 1.8f).Row(2, z: 1.8f))
        .Reserves(2));

    /// <summary>Its area is on its root, where the errands that ask for a basket look for it.</summary>
    public static Template Basket => Template.Define("篮子", t => t
        .Building("Basket", Kits.Basket, new(1.5f, 1.5f, 1.5f))
        .With(new ResourceArea { disableCollider = false })
        .AddWicker());

    /// <summary>
    /// The tent is 2.3 deep, so its front face lies at z = -1.15. The brown doorway, 0.1 thick and
    /// centred at -1.13, reaches -1.18 and so shows 0.03 in front of the cream.
    /// </summary>
    public static Template Tent => Template.Define("帐篷", t => t
        .Building("Tent", Kits.Tent, new(2.5f, 1.7f, 2.5f))
        .Looks(
            Gable(2.4f, 1.8f, 2.3f, Palette.Cream).Striped(Palette.Teal, 5, Vector3.UnitZ),
            Gable(1.1f, 1.15f, 0.1f, Palette.Brown).At(z: -1.13f),
            Rod(new(0, 1.75f, -1.3f), new(0, 1.75f, 1.3f), 0.05f, Palette.WoodDark),
            Slab(0.04f, Palette.Yellow, (0, 1.85f), (0.45f, 2), (0, 2.15f)).At(z: -1.1f)
                + Rod(new(0, 1.7f, -1.1f), new(0, 2.15f, -1.1f), 0.025f, Palette.WoodDark))
        .Solid(new(0, 0.8f, 0), new(2.1f, 1.6f, 2.3f)));

    /// <summary>A striped barrier 3 wide.</summary>
    public static Template Roadblock => Template.Define("路障", t => t
        .Building("RoadBlock", Kits.Roadblock, new(3, 1.4f, 1), Vector3.Up * 0.6f)
        .Looks(
            Box(2.95f, 0.34f, 0.12f, Palette.White).Striped(Palette.Red, 7, Vector3.UnitX).Row(2, y: 0.52f).At(0, 0.9f, -0.16f),
            Group(
                Rod(new(0, 0, -0.42f), new(0, 1.4f, 0), 0.08f, Palette.WoodDark),
                Rod(new(0, 0, 0.42f), new(0, 1.4f, 0), 0.08f, Palette.WoodDark)).Row(2, x: 2.3f),
            Ball(0.13f, Palette.Yellow).At(y: 1.55f).Row(2, x: 2.3f))
        .Solid(new(0, 0.7f, 0), new(3, 1.4f, 0.7f)));

    /// <summary>A round basket into which players toss things.</summary>
    public static SceneObject AddWicker(this SceneObject parent)
    {
        var basket = parent.AddChild("Wicker").TakesTosses(1.3f, 0.9f).Looks(
            Lathe(Palette.Straw, (0, 0), (0.58f, 0), (0.72f, 0.5f), (0.64f, 0.5f), (0.53f, 0.05f), (0, 0.05f))
                .Striped(Palette.Wood, 5),
            Torus(0.69f, 0.06f, Palette.WoodDark).At(y: 0.5f),
            Arch(0.18f, 0.04f, Palette.WoodDark).Turned(y: 90).At(0.7f, 0.52f).Paired());
        // Each pass adds two walls, one across x and one across z, which makes four. They are 0.1
        // thick and centred 0.6 out, leaving 1.1 clear inside; a single box would fill the hollow
        // and keep tossed things out.
        foreach (var side in new[] { -0.6f, 0.6f })
        {
            basket.Solid(new(side, 0.25f, 0), new(0.1f, 0.5f, 1.2f)).Solid(new(0, 0.25f, side), new(1.2f, 0.5f, 0.1f));
        }

        // This is the new child, not the parent, so calls chained after AddWicker act on the
        // wicker alone.
        return basket;
    }
}
