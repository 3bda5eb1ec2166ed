/*
 * Assembles the farm, the bazaar and the building site on one lawn, and holds the parts that their
 * machines share. The three areas are added at the scene's origin, so the coordinates in their own
 * classes are those of the scene. Two keys drop a carrot and a raindrop from dispensers hung in
 * the air. AddBell returns the event of its button for the caller to bind, AddDetectingMat returns
 * the mat, and AddFunnel returns the mouth, not the machine it was called on.
 */
namespace Fernhallow.Content;

/// <summary>The ways of farming, selling and building that the island does without.</summary>
public static class EconomyScene
{
    public static Template Raindrop => Template.Define("Raindrop", t =>
    {
        t.Looks(Ball(0.15f, Palette.Water), Cone(0.12f, 0.2f, Palette.Shallows).At(y: 0.16f));
        // The drop has two colliders: this smaller solid one on a child gives the body something
        // to land with, while the trigger of 0.15 round it overlaps things slightly earlier.
        t.AddChild("Core").Add(new SphereCollider { Radius = 0.1f });
        t.With(new SphereCollider { Radius = 0.15f, IsTrigger = true }, new Body(), new KiboWaterBullet
        {
            damageTags = [DamageTags.Water],
            activeOnStart = true,
            destoryOnHit = true,
            waterPrefab = Launchers.Puddle,
        });
    });

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "West: slot farm and seed machine; Y sows a flood",
            "East: area sellers, selling slot, shelves, shop",
            "South: fill the three slots; the wand builds freely",
            "  (wheel or Space chooses, Control + Z undoes)",
            "N and M enter and leave demolish mode",
            "T drops a carrot, U a drop of water on a sown plot",
        ]);
        SlotFarm.Build(scene.AddChild("Slot farm"));
        Bazaar.Build(scene.AddChild("Bazaar"));
        BuildingSite.Build(scene.AddChild("Building site"));

        var spout = scene.AddChild("Carrot spout", new(0, 2, 2));
        // The template is fixed when the key is bound and passed to Drop at each press. The copy
        // appears at the spout, 2 above the lawn, and falls from there.
        DevelopmentKey.On(spout, Key.T).Bind<SceneObject>(spout.Add(new Dispenser()).Drop, Crops.Carrot);

        // The plot and the cloud share x 0 and z 7, with the cloud 4 up, so a drop released by U
        // falls onto the sown land. Moving one means moving the other.
        var plot = scene.Place(Plots.Plot, new(0, 0, 7)).GetInChildren<KiboFallowLand>()!;
        (plot.growOnStartOnceVege, plot.growOnStartOnceVegeGrowTime) = (Crops.Tomato, 3);
        var cloud = scene.AddChild("Cloud", new(0, 4, 7)).Looks(Blob(0.9f, 0.6f, 0.8f, Palette.White).Row(3, x: 0.5f));
        DevelopmentKey.On(cloud, Key.U).Bind<SceneObject>(cloud.Add(new Dispenser()).Drop, Raindrop);
    }

    /// <summary>A bell on a post, rung with the use button.</summary>
    public static BoundEvent AddBell(this SceneObject parent, string name, Vector3 at) => parent
        .AddChild(name, at)
        .Looks(
            Cylinder(0.12f, 0.9f, Palette.WoodDark).Standing(),
            Dome(0.24f, Palette.Gold).At(y: 0.9f),
            Ball(0.06f, Palette.Red).At(y: 1.17f))
        .Usable(new QMWTriggerInteractable { onInteractEffectPrefab = Effects.Click }, "铃铛", action: Actions.ItemInteract)
        .onInteract;

    /// <summary>A mat that knows what lies on it.</summary>
    public static SceneObject AddDetectingMat(this SceneObject parent, string name, Vector3 at, Color color) => parent
        .AddChild(name, at)
        .Looks(Box(2, 0.04f, 2, color.Lighter(0.4f)), Box(1.7f, 0.05f, 1.7f, color))
        .With(new BoxCollider { Size = new(2, 3, 2), IsTrigger = true }, new ObjectDetectArea());

    /// <summary>A funnel on a stand, and the point at which things vanish into it.</summary>
    public static SceneObject AddFunnel(this SceneObject machine, Color color) => machine
        .Looks(
            Box(1.2f, 1.2f, 1, color, 0.2f).Standing(), Lathe(Palette.Steel, (0.2f, 1.2f), (0.6f, 1.8f), (0.55f, 1.8f), (0, 1.25f)))
        .Solid(new(0, 0.6f, 0), new(1.2f, 1.2f, 1))
        .AddChild("Mouth", Vector3.Up * 1.7f);
}
