/*
 * Builds a small island from code: camera, ground, scenery, six falling vegetables, a pumpkin on a
 * rope and a panel with a button. ToLand and ToSand describe the shore and go to both the ground
 * and the meadow, so that the two agree on it. The dropper is made before the panel because the
 * button calls its Drop, and it receives the hanging pumpkin's body to push.
 */
namespace Fernhallow.Content;

/// <summary>An islet that shows the engine by itself: light, water, bodies, a joint and text in three scripts.</summary>
public static class GroundScene
{
    private static readonly Area islet = new(-7.5f, 7.5f, -4, 7.5f);

    public static Template Pumpkin => Template.Define("Tumbling pumpkin", t => t
        .Looks(Blob(0.55f, 0.72f, 0.55f, Palette.Carrot).Ring(7, 0.22f), Taper(0.08f, 0.05f, 0.24f, Palette.LeafDark).At(y: 0.4f))
        .With(new SphereCollider { Radius = 0.42f }, new Body { Mass = 2, AngularDamping = 2 }));

    public static Template Tomato => Template.Define("Tumbling tomato", t => t
        .Looks(Ball(0.28f, Palette.Tomato).Squashed(0.9f), Leaves(5, 0.2f, Palette.Leaf, rise: 10).At(y: 0.25f))
        .With(new SphereCollider { Radius = 0.26f }, new Body { Mass = 0.4f, AngularDamping = 2 }));

    public static Template Carrot => Template.Define("Tumbling carrot", t => t
        .Looks(Taper(0.04f, 0.16f, 0.7f, Palette.Carrot).Striped(Palette.Carrot.Darker(0.08f), 5),
            Leaves(4, 0.4f, Palette.Leaf, rise: 68).At(y: 0.33f))
        .With(new CapsuleCollider { Radius = 0.14f, Height = 0.75f }, new Body { Mass = 0.3f, AngularDamping = 2 }));

    public static void Build(SceneObject scene)
    {
        SceneObject camera = scene.AddChild("Main Camera", new(0, 11.5f, -15)).With(new Camera { FieldOfView = 36 });
        camera.LookAt(new(0, 0.6f, 1.2f));

        new GroundCover(ToLand, ToSand, (_, _) => Color.White).Over(new Area(-24, 24, -24, 24)).AddTo(scene);
        Landscape.Floor(scene, islet.Grown(20));
        scene.Place(Scenery.Hut(Palette.Roof), new(-2.2f, 0, 4.4f));
        scene.Place(Scenery.AppleTree, new(3.4f, 0, 4.6f));
        scene.Place(Scenery.FloweringBush, new(5.3f, 0, 3));
        scene.Place(Scenery.Barrel, new(-5.4f, 0, 2.2f));
        scene.Place(Scenery.Rock, new(-5, 0, -2));

        var dropper = scene.AddChild("Dropper", new(0, 5, -1))
            .Add(new VegetableDropper { Swing = HangingPumpkin(scene, new(3.6f, 0, -0.6f)) });
        foreach ((int i, Template vegetable) in new[] { Carrot, Tomato, Pumpkin, Tomato, Carrot, Tomato }.Index())
        {
            // One unit higher per vegetable, with small sideways steps so that they tumble over
            // one another and do not pile up straight. For i = 4, a carrot starts at (-2.47, 5,
            // -0.6).
            scene.Place(vegetable, new(-2.6f + 0.13f * (i % 3), 1 + i, -0.6f + 0.1f * (i % 2))).Rotate(new(40 * i + 30, 70 * i, 0));
        }

        Panel(scene, dropper);
        PauseMenu.BuildPlain(scene);
        Meadow.Build(scene, islet, ToLand, ToSand);
    }

    /// <summary>
    /// Reads as a signed distance, below zero on land; the noise shifts the shoreline away from a
    /// plain rounded rectangle.
    /// </summary>
    private static float ToLand(float x, float z) => islet.Distance(x, z, 4.5f) - Noise.Rolling(x, z, 5);

    /// <summary>
    /// Below zero on sand. The first part is a band reaching 0.9 inland: at ToLand = -0.5 it gives
    /// -0.4, at -2 it gives 1.1. The minimum joins that band with a straight path.
    /// </summary>
    private static float ToSand(float x, float z) =>
        MathF.Min(-ToLand(x, z) - 0.9f, new Area(-3.2f, -1.2f, -9, 3).Distance(x, z, 1));

    private static Body HangingPumpkin(SceneObject scene, Vector3 at)
    {
        // The tube's last point, 1.3 to the left and 3 up, undoes the post's offset and so ends
        // exactly at the hook.
        scene.AddChild("Post", at + Vector3.Right * 1.3f)
            .Stands(Tube(0.13f, 0.08f, Palette.WoodDark, Vector3.Zero, new(0, 2.2f, 0), new(-0.4f, 2.9f, 0), new(-1.3f, 3, 0)));
        SceneObject hook = scene.AddChild("Hook", at + Vector3.Up * 3), pumpkin = scene.Place(Pumpkin, at + Vector3.Up * 2);
        // This spring to the world is what holds the pumpkin up. The hook is not part of it; the
        // rope below is just drawn between the two objects.
        pumpkin.Add(new Joint
        {
            PinnedToWorld = true,
            KeepsOffset = true,
            LinearDrive = new Drive(30, 0.8f),
            AngularDrive = new Drive(4, 0.4f)
        });
        hook.Add(new TubeView { Points = [hook, pumpkin], Radius = 0.03f, Material = new Material(Palette.Rope) });
        return pumpkin.Require<Body>();
    }

    private static void Panel(SceneObject scene, VegetableDropper dropper)
    {
        Languages.Build(scene);
        SceneObject card = scene.AddScreen("Panel").AddCard("Card", 440).Pin(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            .Navigable();
        card.AddRect("Greeting").Sized(380, 130).Add(new Label { Text = "欢迎来到小岛\n島へようこそ\nWelcome to the island", FontSize = 30 });
        card.AddButton("Drop a pumpkin", dropper.Drop);
        scene.AddKeyHelp("P: push the hanging pumpkin");
    }
}
