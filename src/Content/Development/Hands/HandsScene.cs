/*
 * Lays out a lawn of exhibits: a table pairs a label with the method that builds the exhibit, and
 * a loop puts them on a grid in table order. A builder gets an empty object that is already placed
 * and adds children in local coordinates, often a Plinth towards the back and a Sample or two in
 * front. DevelopmentScene.Build runs first and takes the key hints.
 */
namespace Fernhallow.Content;

/// <summary>A lawn of exhibits: every kind of thing that can be carried, filled, used or pulled and is not on the island.</summary>
public static partial class HandsScene
{
    private const float Spacing = 8;
    private const int PerRow = 7;

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "J pick or use, K put down or place, Q hold to use, G pull",
            "Click the balloon to carry it with the pointer",
            "U unlocks the cabinet, and Tab then calls it",
        ]);
        FrameworkGallery.Build(scene, new(-14, 0, -10));
        (string Name, Action<SceneObject> Build)[] exhibits =
        [
            ("Stackables", Stackables), ("Gem and wood slots", PermanentSlots), ("Portal", Portal), ("Pot", Pot),
            ("Tray", Tray), ("No picking", NoPicking), ("Tethered plug", TetheredPlug),
            ("Cannon", Cannon), ("Gun and map", HeldProps), ("Pump", Pump), ("Tools", Tools),
            ("Jar", Jar), ("Lever", Lever), ("Mill", Mill),
            ("Slider", Slider), ("Pointer", PointerHand), ("Wobbly bush", WobblyBush), ("Teleport", Teleport),
            ("Cabinet", Cabinet), ("Finds", Finds), ("Toy machine", ToyMachine),
        ];
        for (var i = 0; i < exhibits.Length; i++)
        {
            // Whole-number division picks the column and the row. For i = 9, the pump, the column
            // is 2 - 3 = -1 and the row is 1, which gives x -8 and z 12. Multiplying by Spacing
            // before dividing would lose the rounding and slant the rows.
            var exhibit = scene.AddChild(exhibits[i].Name, new((i % PerRow - PerRow / 2) * Spacing, 0, 4 + i / PerRow * Spacing));
            exhibit.AddWorldLabel(exhibits[i].Name, new(0, 0.3f, -2.4f));
            // Runs once the object has its place, because the teleport exhibit reads its own world
            // position while it is built.
            exhibits[i].Build(exhibit);
        }
    }

    /// <summary>
    /// The collider is 0.6 high, which is also the top of the coloured disc (0.54 + 0.06). Slots on
    /// a plinth sit at y 0.6 for that reason, so a new height means changing them too.
    /// </summary>
    private static SceneObject Plinth(SceneObject exhibit, string name, Color color, float x = 0) => exhibit
        .AddChild(name, new(x, 0, 0.8f))
        .With(new BoxCollider { Size = new(1, 0.6f, 1), Center = new(0, 0.3f, 0) })
        .Looks(Box(1, 0.5f, 1, Palette.Stone).Standing(), Cylinder(0.42f, 0.12f, color).At(y: 0.54f));

    /// <summary>A small item in front of the exhibit.</summary>
    private static SceneObject Sample(SceneObject exhibit, string name, float x, Shape looks, PickableObject? pickable = null) =>
        exhibit.AddChild(name, new(x, 0.21f, -1.2f))
            .Item(pickable ?? new PBPickableObject(), new BoxCollider { Size = new(0.4f) })
            .Looks(looks);

    private static Shape Toy(Color color) => Box(0.4f, 0.4f, 0.4f, color) + Ball(0.08f, Palette.White).At(z: 0.19f).Ring(4);

    private static void Stackables(SceneObject exhibit)
    {
        exhibit.Place(Things.Stand, new(0, 0, 0.8f));
        foreach (var x in (float[])[-1.6f, 0, 1.6f])
        {
            // Kept in a variable so that this block's event can restart the sparks of the same
            // block.
            var block = new StackableObject();
            var sparks = Sample(exhibit, "Block", x, Toy(Palette.Blue), block).Bursts(Bits.Sparkles(3, Palette.Yellow), 8);
            sparks.PlayOnStart = false;
            block.onItemPlaceOnUp.Bind(sparks.Restart);
        }
    }

    private static void PermanentSlots(SceneObject exhibit)
    {
        var gem = Cone(0.22f, 0.28f, Palette.MagicGlow).Turned(x: 180).At(y: -0.06f)
            + Taper(0.22f, 0.12f, 0.12f, Palette.Sky).At(y: 0.14f);
        var plank = Box(0.5f, 0.4f, 0.3f, Palette.Wood).Striped(Palette.WoodLight, 4);
        // Both items are the same sort of pickable from Sample; GemItem and WoodItem are what
        // tells them apart.
        Sample(exhibit, "Gem", -1.5f, gem).Add<GemItem>();
        Sample(exhibit, "Plank", 1.5f, plank).Add<WoodItem>();

        var (gemSlot, woodSlot) =
            (Plinth(exhibit, "Gem slot", Palette.Magic, -1.5f), Plinth(exhibit, "Wood slot", Palette.Wood, 1.5f));
        gemSlot.Slot(new ItemSlotGem { enablePlaceAnimation = true, hint = Hint(gemSlot, gem) }, new(0, 0.6f, 0));
        woodSlot.Slot(
            new ItemSlotWood { enablePlaceAnimation = true, isJump = false, hint = Hint(woodSlot, plank) }, new(0, 0.6f, 0));

        // Reuses the item's own shape at half size, so the picture over a slot keeps matching what
        // belongs in it. At 1.2 it hovers 0.6 above the slot.
        static SceneObject Hint(SceneObject slot, Shape wanted) => slot.AddChild("Hint", new(0, 1.2f, 0)).Looks(wanted.Scaled(0.5f));
    }

    private static void Portal(SceneObject exhibit)
    {
        var exit = exhibit.AddChild("TeleportTarget", new(2, 1.4f, 2)).Looks(Torus(0.5f, 0.08f, Palette.MagicGlow).Turned(x: 90));
        exit.LocalEulerAngles = new Vector3(-30, 180, 0);
        var entrance = Plinth(exhibit, "Portal slot", Palette.Magic, -1);
        entrance.Slot(new(0, 0.6f, 0));
        // No reference is passed: the exit is looked up by name, so the child called
        // TeleportTarget must keep that name.
        entrance.Add(new KiboPortalSlot { getTeleportTargetByName = true, teleportShootStrength = 7 });
        Sample(exhibit, "Parcel", -1, Toy(Palette.Purple));
    }

    private static void Pot(SceneObject exhibit)
    {
        // The points are radius and height. The outline climbs the outer wall to 0.5 and comes
        // back down inside to 0.05, which leaves the pot hollow.
        var pot = exhibit.AddChild("Pot mouth", new(0, 0, 0.8f))
            .Looks(Lathe(Palette.Iron, (0, 0), (0.7f, 0), (0.85f, 0.5f), (0.72f, 0.5f), (0.62f, 0.05f), (0, 0.05f)));
        pot.Slot(new QMWLossySlot { randomRotation = true }, new(0, 0.8f, 0));
        exhibit.Set(Things.Beet, new(0, 0, -1.2f));
    }

    private static void Tray(SceneObject exhibit)
    {
        var tray = exhibit.AddChild("Serving tray", new(-1.5f, 0.07f, -1.2f))
            .Item(ShapeTag.SmallBox, new Vector3(0.7f, 0.12f, 0.6f))
            .Looks(Box(0.7f, 0.1f, 0.6f, Palette.Wood), Box(0.6f, 0.04f, 0.5f, Palette.Cream).At(y: 0.05f));
        // The tray is itself an item, and this slot on its child moves with it. The limit of 2
        // matches the two cakes set out beside it.
        var bed = tray.AddChild("Bed").Add(new QMWItemSlot { maxStackNum = 2, enablePlaceAnimation = true });
        tray.Add(new KiboSlotProp { slot = bed });

        // Full hands cannot focus a pickable, so what the tray scoops has to be focusable in its own right.
        Sample(exhibit, "Cake", 0.6f, Toy(Palette.Pink)).Add<QMWDummyFocusable>();
        Sample(exhibit, "Cake", 2.2f, Toy(Palette.Mint)).Add<QMWDummyFocusable>();
    }

    private static void NoPicking(SceneObject exhibit)
    {
        // The ring is drawn at 1.3 but the trigger ends at 1.2, so the visible edge is not yet
        // inside. The stone begins at the centre, well within it.
        exhibit.AddChild("Area").Looks(Torus(1.3f, 0.06f, Palette.Red))
            .With(new SphereCollider { Radius = 1.2f, IsTrigger = true }, new QMWPickableArea());
        exhibit.Set(Things.Stone, Vector3.Zero);
    }

    private static void TetheredPlug(SceneObject exhibit)
    {
        var reel = Plinth(exhibit, "Reel", Palette.Yellow, -1.5f).AddChild("Outlet", new(0, 0.6f, 0));
        var plug = Sample(
            exhibit, "Plug", -1.5f,
            Box(0.36f, 0.36f, 0.3f, Palette.Yellow) + Box(0.05f, 0.14f, 0.24f, Palette.Steel).At(0.09f, 0, 0.22f).Paired(),
            new StaticPickableElectricPlug { staticPoint = reel, dragStrength = 700 });
        plug.With(new Plug(), new ElectricProvider());
        // Friction is 0.1 and the lower value of two touching surfaces counts, so the plug slides
        // when it is pulled, even over rough ground.
        plug.Require<Collider>().Surface = new Surface(0.1f, FrictionCombine: Combine.Minimum);
        reel.Add(new TubeView { Points = [reel, plug], Radius = 0.035f, Material = new Material(Palette.Ink) });

        Plinth(exhibit, "Socket", Palette.White, 1.5f).With(new Socket(), new Battery()).Slot(new QMWSocket(), new(0, 0.6f, 0));
    }

    private static void Finds(SceneObject exhibit)
    {
        Sample(exhibit, "Eel", -2.4f, Capsule(0.12f, 0.5f, Palette.Cream).Striped(Palette.Orange, 5), new Pickable_GardenEel());
        Sample(exhibit, "Cap", -0.8f, Dome(0.25f, Palette.Red) + Cylinder(0.09f, 0.3f, Palette.Cream).At(y: -0.05f),
            new Pickable_Mushroom());
        Sample(exhibit, "Shell", 0.8f, Ball(0.21f, Palette.Wood).Striped(Palette.Cream, 5, Vector3.Right), new Pickable_SnailShell());

        var urchin = Sample(
            exhibit, "Urchin", 2.4f, Ball(0.17f, Palette.Ink) + Cone(0.05f, 0.2f, Palette.Purple).Turned(x: 70).Ring(8, 0.2f));
        // The spines are a wider trigger, 0.35 against a ball of 0.17, on a child of their own, so
        // the collider used for picking stays as it is.
        urchin.AddChild("Spines").With(
            new SphereCollider { Radius = 0.35f, IsTrigger = true },
            new DamageArea { activeOnStart = true, damageTags = [DamageTags.Attack] },
            new PBPickableDamagable());
    }

    private static void PointerHand(SceneObject exhibit)
    {
        var cursor = exhibit.AddChild("Cursor");
        var hand = exhibit.AddChild("Hand").With(new Body { IsKinematic = true });
        var grip = hand.Add(new Joint { LinearDrive = Drive.Tuned(3, 0.6f), AngularDrive = Drive.Tuned(2) });
        exhibit.Add(new RaycastCursor { cursor = cursor, focusLayer = Layers.Default | Layers.Ground });
        // The pointer moves the cursor, the target rides one unit above it, and the picker holds
        // the balloon through the joint on the hand.
        exhibit.Add(new PBMouseInteracter
        {
            picker = exhibit.Add(new PBPicker { pickObjJoint = grip }),
            tarPickableObjTarget = cursor.AddChild("Above the cursor", Vector3.Up),
        });
        exhibit.AddChild("Balloon", new(0, 0.45f, 0))
            .Item(new PBMousePickable(), new SphereCollider { Radius = 0.45f })
            .Looks(Ball(0.45f, Palette.Red).Wedged(Palette.White));
    }
}
