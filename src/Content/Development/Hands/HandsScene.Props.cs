/*
 * Builds the exhibits that do something when used, shot at, pushed or pulled, along with the Pea
 * and Dummy templates. Each builder receives an exhibit object already in its place and hangs its
 * pieces below it, often starting from the Plinth or Sample helper. Pieces that a component refers
 * to, such as a slot or a trigger area, have to exist by the time that component is set up. The
 * Attack damage tag links the pea's damage area to the dummy that breaks on it.
 */
namespace Fernhallow.Content;

// The exhibits that are used, pushed or pulled.
public static partial class HandsScene
{
    /// <summary>
    /// The body is kinematic, so QMWMoveForwardAnim carries the pea at speed 12 and physics forces
    /// do not bend its path. It deals damage from the start and goes away on a hit;
    /// DelayDestorySelf is there for a pea that hits nothing.
    /// </summary>
    public static Template Pea => Template.Define("Pea", pea => pea
        .Looks(Ball(0.12f, Palette.Orange))
        .With(new SphereCollider { Radius = 0.15f, IsTrigger = true }, new Body { IsKinematic = true })
        .With(new DamageArea { activeOnStart = true, destoryOnDamage = true, damageTags = [DamageTags.Attack] })
        .With(new QMWMoveForwardAnim { moveSpeed = 12 }, new DelayDestorySelf()));

    /// <summary>A straw figure that can be struck for ever.</summary>
    public static Template Dummy => Template.Define("Dummy", dummy => dummy
        .With(new CapsuleCollider { Radius = 0.4f, Height = 2, Center = new(0, 0.8f, 0) })
        .Looks(
            Cylinder(0.07f, 0.6f, Palette.WoodDark).Standing(),
            Capsule(0.38f, 1, Palette.Straw).Striped(Palette.Red, 5).At(y: 0.9f),
            Ball(0.27f, Palette.Cream).At(y: 1.6f))
        .Breakable(DamageTags.Attack).healOnDeath = true);

    private static void Cannon(SceneObject exhibit)
    {
        var cannon = Plinth(exhibit, "Cannon barrel", Palette.Red);
        var muzzle = cannon.AddChild("Muzzle", new(0, 1.7f, 0.7f))
            .Looks(Taper(0.3f, 0.36f, 1.2f, Palette.Iron).Turned(x: 90).At(z: -0.8f));
        // Turning the object, not its shape, tilts the barrel and the firing direction together.
        muzzle.LocalEulerAngles = new Vector3(-45, 0, 0);
        cannon.Usable(
            new QMWShooterInstance { shootPoint = muzzle, shootForce = 15, onInteractEffectPrefab = Effects.Shoot }, "Cannon",
                "Fire", Actions.ItemInteract);
        Sample(exhibit, "Shot", 0, Toy(Palette.Iron));
    }

    private static void HeldProps(SceneObject exhibit)
    {
        var gun = Sample(exhibit, "Gun", -1.2f, Box(0.16f, 0.36f, 0.2f, Palette.Wood)
            + Cylinder(0.1f, 0.6f, Palette.Teal).Turned(x: 90).At(0, 0.14f, 0.15f));
        // The barrel is 0.6 long and centred at z 0.15, so it ends at 0.45; the muzzle at 0.6 lets
        // a pea appear just clear of it.
        gun.Add(new QMWGunProp
        {
            _interactDesc = "Shoot",
            shootPoint = gun.AddChild("Muzzle", new(0, 0.14f, 0.6f)),
            shootInterval = 0.4f,
            bulletPrefab = Pea,
            shootEffectPrefab = Effects.Shoot,
        });
        // Same x as the gun and 3.7 further back, so a shot straight along z meets it.
        exhibit.Place(Dummy, new(-1.2f, 0, 2.5f));

        var scroll = Sample(exhibit, "Map", 1.2f, Cylinder(0.12f, 0.5f, Palette.Cream).Striped(Palette.Red, 3).Turned(z: 90));
        var sheet = scroll.AddChild("Sheet", new(0, 0.3f, 0.3f)).Looks(
            Box(1.1f, 0.03f, 0.8f, Palette.Sky), Blob(0.8f, 0.08f, 0.55f, Palette.Grass),
            Star(0.08f, Palette.Red).Turned(x: 90).At(0.2f, 0.06f));
        scroll.Add(new MapExample { _interactDesc = "Read", mapUI = sheet });
    }

    private static void Pump(SceneObject exhibit) => Plinth(exhibit, "Pump handle", Palette.Sky)
        .Looks(Cylinder(0.12f, 0.7f, Palette.Teal).At(y: 0.9f), Rod(new(-0.35f, 1.3f, 0), new(0.35f, 1.3f, 0), 0.06f, Palette.Wood))
        .Usable(new QMWHoldInteractable(), "Pump", "Pump");

    private static void Tools(SceneObject exhibit)
    {
        exhibit.Lay(Things.Axe, new(-2.2f, 0, -1.4f), yaw: 90);
        exhibit.Lay(Things.WoodenSword, new(0, 0, -1.4f), yaw: 90);
        exhibit.Lay(Things.Pickaxe, new(2.2f, 0, -1.4f), yaw: 90);
        exhibit.Place(Things.ChoppingBlock, new(-2.2f, 0, 2.5f));
        exhibit.Place(Dummy, new(1, 0, 2.5f));
    }

    private static void Jar(SceneObject exhibit)
    {
        var jar = exhibit.AddChild("Jar lid")
            .Looks(SmoothLathe(Palette.Roof, (0, 0), (0.4f, 0), (0.55f, 0.35f), (0.35f, 0.7f), (0, 0.7f)));
        // Made before the lid becomes pullable, because PullableSlot keeps a reference to this
        // slot. At 0.6 it lies just under the jar's top at 0.7.
        var slot = exhibit.AddChild("Jar slot")
            .Slot(new QMWGenericSlot { onlyFocusBottom = false, enablePlaceAnimation = true }, new(0, 0.6f, 0));
        jar.Pullable(new PullableSlot { slot = slot, pickHint = "Jar", cancelPullEffect = Effects.Puff },
            Torus(0.2f, 0.05f, Palette.Rope), Palette.Rope, 1.1f, 0.08f);
        Sample(exhibit, "Sweet", 2, Toy(Palette.Pink));
    }

    private static void Lever(SceneObject exhibit)
    {
        var mat = exhibit.AddChild("Mat", new(0, 0, -0.8f)).Looks(Torus(1.4f, 0.05f, Palette.Yellow));
        mat.Add(new SphereCollider { Radius = 1.4f, IsTrigger = true });
        // Pulling is tied to the mat: the hook sits on the same object as the sphere trigger,
        // which reaches from z -2.2 to 0.6 and so covers the lever at 0. With destroyOnPullOut
        // off, the arm stays for another pull.
        var lever = exhibit.AddChild("Lever arm").Looks(Dome(0.35f, Palette.Iron)).Pullable(
            new PullableTrigger
            {
                pickHint = "Lever",
                destroyOnPullOut = false,
                pullableCondHooks = [mat.Add<PullableCondAreaHook>()]
            },
            Ball(0.2f, Palette.Red), Palette.Steel, height: 1, thickness: 0.12f);
        lever.pulledOutEffect = Effects.Sparkle;
    }

    private static void Mill(SceneObject exhibit)
    {
        exhibit.Looks(Cylinder(0.9f, 0.4f, Palette.StoneDark).Standing());
        // A free body that the hinge lets turn about Y alone, so pushing the bar drives it and the
        // damping brings it to rest. The box collider is as long as the bar, 4.4, which makes the
        // bar solid to its ends.
        var stone = exhibit.AddChild("Millstone", new(0, 0.75f, 0))
            .Looks(Cylinder(0.75f, 0.6f, Palette.Stone), Rod(new(-2.2f, 0.1f, 0), new(2.2f, 0.1f, 0), 0.1f, Palette.Wood))
            .With(new Body { Mass = 6, AngularDamping = 3, UseGravity = false }, Joint.Hinge(Axis.Y))
            .With(new BoxCollider { Size = new(4.4f, 0.5f, 0.3f) }, new SphereCollider { Radius = 0.7f });
        exhibit.Add(new KiboStoneMill
        {
            rotater = stone,
            effectSpawnPoint = exhibit,
            onClockwiseEffectPrefab = Effects.Step,
            onCounterClockwiseEffectPrefab = Effects.Step
        });
    }

    private static void Slider(SceneObject exhibit)
    {
        var (start, end) = (exhibit.AddChild("Start", new(-2, 0.7f, 0)), exhibit.AddChild("End", new(2, 0.7f, 0)));
        exhibit.Looks(Rod(start.LocalPosition, end.LocalPosition, 0.06f, Palette.Steel));
        // The block's near face is at 2.45 - 0.2 = 2.25, exactly where the knob's face is (2 +
        // 0.25) when it reaches the end point.
        exhibit.AddChild("Stop", new(2.45f, 0.5f, 0)).Looks(Box(0.4f, 1, 1.2f, Palette.Stone))
            .Add(new BoxCollider { Size = new(0.4f, 1, 1.2f) });
        // Without gravity the knob stays at the height of the rail, and the strong damping stops
        // it soon after a push. The limiter below holds it to the line.
        var knob = exhibit.AddChild("Knob", start.LocalPosition).Looks(Box(0.5f, 1, 1.2f, Palette.Orange))
            .With(new BoxCollider { Size = new(0.5f, 1, 1.2f) },
                new Body { UseGravity = false, LinearDamping = 8, Frozen = Freeze.Rotation });
        var limb = exhibit.AddLimb("Sausage", exhibit.AddChild("From", new(-1, 0.7f, 2)), exhibit.AddChild("To", new(1, 0.7f, 2)),
            1.9f, 0.1f, Palette.Pink);
        limb.debugMode = true;
        exhibit.With(
            new TransfromLimiter_MoveOnLine { movingPoint = knob, lineStartPoint = start, lineEndPoint = end },
            new VariableSlider3D { targetScript = limb, targetVariable = nameof(QMWIK.jointScale), valueRange = new(0.1f, 1.2f) });
    }

    /// <summary>
    /// The leaves are a sibling of the bush, not its child, so scaling them leaves the size of the
    /// trigger alone.
    /// </summary>
    private static void WobblyBush(SceneObject exhibit) => exhibit.AddChild("Bush").With(
        new SphereCollider { Radius = 0.6f, Center = new(0, 0.8f, 0), IsTrigger = true },
        new QMWScaleAnimTriggerArea
        {
            scaleTarget = exhibit.AddChild("Leaves")
                .Looks(Ball(0.5f, Palette.Leaf).Ring(3, 0.3f).Standing(), Ball(0.4f, Palette.LeafLight).At(y: 0.9f)),
        });

    /// <summary>
    /// The local z cancels the exhibit's own, so the arrival point is at world z -4 in whichever
    /// row this stands: at z 20 the offset is -24. The exhibit must be placed, and not turned,
    /// beforehand.
    /// </summary>
    private static void Teleport(SceneObject exhibit) => Plinth(exhibit, "Teleport pad", Palette.MagicGlow).Usable(
        new KiboPlayerTeleport { teleportTarget = exhibit.AddChild("Arrival", new(0, Figure.Centre, -exhibit.Position.Z - 4)) },
            "Teleport");

    private static void Cabinet(SceneObject exhibit)
    {
        exhibit.AddChild("Cabinet spot");
        var cabinet = exhibit.AddChild("Cupboard").Looks(
            Box(1.2f, 1.6f, 0.6f, Palette.Wood).Standing(),
            Box(0.5f, 1.3f, 0.08f, Palette.WoodLight).At(0.28f, 0.8f, -0.3f).Paired(),
            Ball(0.05f, Palette.Gold).At(0.11f, 0.8f, -0.36f).Paired());
        exhibit.Add(new MicroCabinet { owner = exhibit, cabinetObj = cabinet });
        // The unlock component waits on an inactive child, and U switches that child on.
        DevelopmentKey.On(exhibit, Key.U)
            .Bind(exhibit.AddChild("Cabinet key").With(new MicroCabinetUnlock()).Inactive().SetActive, true);
    }

    private static void ToyMachine(SceneObject exhibit) => Plinth(exhibit, "Toy dome", Palette.Red)
        .Looks(Ball(0.5f, Palette.Sky).Wedged(Palette.White).At(y: 1.05f))
        .Usable(new QMWGashaponMachineInstance { onInteractEffectPrefab = Effects.Confetti }, "Toy machine");
}
