/*
 * Sets up a scene whose player has animated hands, and lays out items that differ in shape tag and
 * size. Pressing T runs SwingWhatIsHeld, which passes the held item and its tag on for an attack.
 * The staff and the ladle name the Sweep template for that: a marker runs along a half circle and
 * reports the start and end of the blow on its way.
 */
namespace Fernhallow.Content;

/// <summary>The other way to carry: animated hands, one pose for each shape, and a swing along an arc.</summary>
public static class RigHandScene
{
    public static Template Sweep => Template.Define("Sweep", sweep =>
    {
        var marker = sweep.AddChild("Marker").Looks(Ball(0.1f, Palette.Yellow)).With(new TrailView());
        marker.AddChild("Weapon seat");
        var arc = sweep.Add(new QMWCircleMovement
        {
            movingObj = marker,
            targetLength = 1.3f,
            yawAngleRange = new(-90, 90),
            processCurve = Curve.EaseInOut,
            destoryOnFinish = true,
        });
        BoundEvent start = new(), end = new();
        start.Bind(arc.SendAttackStartMessageUpwards);
        end.Bind(arc.SendAttackEndMessageUpwards);
        // The blow is reported as begun at a quarter of the way and as over at three quarters, so
        // the wind-up and the follow-through stay outside it.
        arc.AddProcessEvent(0.25f, start);
        arc.AddProcessEvent(0.75f, end);
    });

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "J pick, K put down, G pull",
            "T swings the staff or the ladle",
            "The stand previews what is held; this hand cannot place",
        ]);
        // The handler must be in the scene already, so this follows DevelopmentScene.Build; it has
        // to come before a player is made from the prefab.
        scene.GetInChildren<NetworkPlayerHandler>()!.playerPrefab = Players.RigHandPlayer;
        DevelopmentKey.On(scene.AddChild("Swing key"), Key.T).Bind(SwingWhatIsHeld);

        Plain(scene, "Box", -6, ShapeTag.Box, new(0.8f, 0.7f, 0.8f), Palette.Wood);
        Plain(scene, "Small box", -3, ShapeTag.SmallBox, new(0.4f), Palette.Teal);
        Plain(scene, "Baton", 0, ShapeTag.Stick, new(0.16f, 0.9f, 0.16f), Palette.Red);

        var staff = Plain(scene, "Staff", 3, ShapeTag.LongStick, new(0.2f, 1.8f, 0.2f), Palette.Purple, new PickableWeapon());
        staff.AddChild("Reach").With(
            new SphereCollider { Radius = 1.1f, IsTrigger = true }, new DamageArea { damageTags = [DamageTags.Attack] });
        staff.With(new QMWWeapon { attackAnimPrefab = Sweep }, new QMWWeaponProperties());
        Plain(scene, "Ladle", 6, ShapeTag.LongStick, new(0.2f, 1.5f, 0.2f), Palette.Sky)
            .Add(new QMWWeapon_Bucket { attackAnimPrefab = Sweep, attackAreaPrefab = Effects.Splash });

        scene.Place(HandsScene.Dummy, new(4, 0, 7));
        scene.Place(Things.BeetPlant, new(-6, 0, -3));
        var ghostly = new Material(new Color(2, 2.4f, 2.4f, 0.5f)) { SeeThrough = true, Glow = 0.7f };
        scene.AddChild("Stand", new(-3, 0.9f, 7))
            .Looks(Taper(0.5f, 0.35f, 0.5f, Palette.Stone).Above(0.15f, Palette.Cream).At(y: -0.65f))
            .Slot(new QMWGenericSlot { dynamicPreview = true, previewMat = ghostly }, Vector3.Zero);
    }

    private static void SwingWhatIsHeld()
    {
        // A missing player, a player without these hands and empty hands all fail the pattern, and
        // the key then does nothing.
        if (PlayerIdentifier.Player?.Get<QMWHumanInteractSM>() is { holdingObject: { } held } hands)
        {
            hands.holdAndDropSM!.UseWeaponAttack(held.Object, held.shapeTag);
        }
    }

    private static SceneObject Plain(
        SceneObject scene, string name, float x, ShapeTag shape, Vector3 size, Color color, PickableObject? pickable = null)
    {
        pickable ??= new PickableObject();
        // The tag is written into the object passed in, so callers hand over a new one for every
        // item.
        pickable.shapeTag = shape;
        // Half the height as y puts the base on the ground: the box, 0.7 high, is centred at 0.35.
        return scene.AddChild(name, new(x, size.Y / 2, 3))
            .Item(pickable, new BoxCollider { Size = size })
            .Looks(Box(size.X, size.Y, size.Z, color).Striped(Palette.Cream, 5));
    }
}
