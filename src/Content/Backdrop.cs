/*
 * Sets up the whole scene in one call: land and daylight first, then a yard of props and two
 * rabbits placed relative to one point, then the meadow and a camera aimed at that same point.
 */
namespace Fernhallow.Content;

/// <summary>The view behind the first screen and the start menu: a farmyard on the island, with its right half left for the show.</summary>
public static class Backdrop
{
    /// <summary>
    /// The props are children of an object at this point and the camera adds it to its own
    /// position, so changing it moves yard and view together.
    /// </summary>
    private static readonly Vector3 Yard = new(1, 0, -11.5f);

    public static void Build(SceneObject scene)
    {
        Landscape.Build(scene);
        Daylight.Build(scene);
        // This has to follow the two builds, because the DayManager must already be in the scene
        // and a missing one is not checked for.
        var day = scene.GetInChildren<DayManager>()!;
        (day.initHours, day.timeScale) = (8.5f, 0);

        var yard = scene.AddChild("Yard", Yard);
        yard.Place(Scenery.Hut(Palette.Roof), new(7.8f, 0, 3.6f), yaw: 14);
        yard.Place(Scenery.Stall(Palette.Teal), new(-6.5f, 0, 3.5f), yaw: -16);
        yard.Place(Scenery.Blossom, new(12.5f, 0, 2));
        yard.Place(Scenery.AppleTree, new(3.4f, 0, 5.5f));
        yard.Place(Scenery.Scarecrow, new(8.8f, 0, -0.6f), yaw: 20);
        yard.Place(Scenery.Wheelbarrow, new(6.2f, 0, -2.4f), yaw: 50);
        yard.Place(Scenery.Barrel, new(4.2f, 0, 1.8f));
        yard.Place(Scenery.FlowerPot, new(3.3f, 0, 1.3f));
        yard.Place(Scenery.HayBale, new(-9.5f, 0, 1));
        Scenery.Bunting(yard, new(-4, 0, 4), new(2.2f, 0, 4.5f));
        yard.Rabbit("Farmer", new(2.4f, 0, -2.6f), Palette.White, Palette.Blue, RabbitProp.StrawHat, yaw: 190);
        yard.Rabbit("Neighbour", new(4.6f, 0, -1), Palette.WoodLight, Palette.Pink, RabbitProp.Beet, yaw: 215);
        Meadow.Build(scene);

        // The camera is a child of the scene, not of the yard, so it adds Yard itself: it stands
        // at (1, 6.2, -25.5) and looks down at (1, 0.9, -11.5).
        var camera = scene.AddChild("Main Camera", Yard + new Vector3(0, 6.2f, -14)).With(new Camera { FieldOfView = 36 });
        camera.LookAt(Yard + Vector3.Up * 0.9f);
    }
}
