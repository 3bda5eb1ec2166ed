/*
 * Sets out three areas of the island, each under its own root object. Positions inside an area are
 * relative to that root, so a whole area moves by changing one vector in Build. The playground and
 * the range are placed by hand, while the thicket is computed from a loop index.
 */
namespace Fernhallow.Content;

/// <summary>Where the toys, the launchers, the dig patches and the withered bushes stand on the island.</summary>
public static class ToolPlaces
{
    public static void Build(SceneObject scene)
    {
        BuildPlayground(scene.AddChild("Beach playground", new(16, 0, -59)));
        BuildRange(scene.AddChild("Shooting range", new(22, 0, -12)));
        BuildThicket(scene.AddChild("Withered thicket", new(-64.5f, 0, 11.5f)));
    }

    public static void BuildPlayground(SceneObject beach)
    {
        beach.AddChild("Picnic blanket", new(-6, 0, -0.5f)).Looks(
            Box(3.6f, 0.04f, 2.4f, Palette.White).Striped(Palette.Sky, 9, Vector3.Right).At(y: 0.01f));
        beach.Place(Scenery.Parasol, new(-6.5f, 0, 1.8f));
        beach.Place(Toys.InstantCamera, new(-7, 0.3f, -0.6f), yaw: 160);
        beach.Place(Toys.SunHat, new(-5, 0.2f, -0.7f));
        beach.Place(Toys.Stool, new(-3.2f, 0.3f, 0.8f));
        beach.Place(Toys.Hoop, new(1, 0, 3.4f));
        beach.Place(Toys.Basketball, new(0.6f, 0.3f, -0.5f));
        // The height equals the ball's radius, as it does for the basketball above, so both start
        // out resting on the ground.
        beach.Place(Toys.Football, new(5.5f, 0.38f, -1.5f));
        beach.Place(Launchers.WaterGun, new(-2.4f, 0.3f, -2.4f), yaw: 70);
    }

    public static void BuildRange(SceneObject range)
    {
        // Far enough from the border wall behind them that nobody is wedged in between.
        range.Place(Launchers.Target, new(-4, 0, 3.2f));
        range.Place(Launchers.Target, new(-1, 0, 3.4f));
        range.Place(Scenery.HayBale, new(-2.5f, 0, 3.8f));
        // It shares x = -1 with the second target, which stands 3.6 further along +z, so a
        // straight pull shoots right at it.
        range.Place(Launchers.Slingshot, new(-1, 0, -0.2f));
        range.Place(Launchers.BeetLauncher, new(-5.4f, 0.3f, -1.2f), yaw: 50);
        range.Place(Launchers.Vacuum, new(-3.4f, 0.3f, -1.4f), yaw: -50);
        foreach (var (x, z) in new[] { (-5.4f, 1.3f), (-4.7f, 1.6f), (-4.9f, 0.8f), (-4, 1.1f) })
        {
            range.Place(Things.Beet, new(x, 0.27f, z));
        }

        // The turn of 90 about x lays the long shaft flat. The collider's 0.16 depth is then
        // upright, and half of it is 0.08, so a height of 0.1 keeps the spade just out of the
        // ground.
        range.Place(Thickets.Spade, new(2.2f, 0.1f, -1.6f)).LocalEulerAngles = new Vector3(90, 70, 0);
        // Dig triggers are 1.6 wide, so patch centres must differ by more than that in x or z. The
        // closest pair here is 2.4 apart in x; any overlap would let one blow open two patches.
        Thickets.AddDigPatch(range, new(2.6f, 0, 2.8f), Thickets.Cauliflower);
        Thickets.AddDigPatch(range, new(5, 0, 3.4f), Things.Beet);
        Thickets.AddDigPatch(range, new(4.8f, 0, 0.4f), Thickets.Cauliflower);
    }

    /// <summary>Six staggered rows of three, with room to swing an axe between them.</summary>
    private static void BuildThicket(SceneObject thicket)
    {
        for (var i = 0; i < 18; i++)
        {
            // For i = 4 this gives column 1, row 1. The base spot is x = 3.5 - 4.2 + 1.5 = 0.8 and
            // z = 2.8 - 7 = -4.2, where the 1.5 is the shift given to odd rows.
            var (column, row) = (i % 3, i / 3);
            // Sines of the index scatter the bushes without a random source, so the layout is the
            // same on every build. The shift is at most 0.4 per axis, which leaves neighbours in a
            // row at least 3.5 - 0.8 = 2.7 apart.
            var stray = new Vector3(MathF.Sin(i * 7), 0, MathF.Sin(i * 5)) * 0.4f;
            var at = new Vector3(column * 3.5f - 4.2f + row % 2 * 1.5f, 0, row * 2.8f - 7) + stray;
            thicket.Place(Thickets.WitheredBush, at, yaw: i * 67);
        }
    }
}
