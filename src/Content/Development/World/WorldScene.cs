/*
 * Sets out a row of working mechanisms, each driven by a key or by walking up to it. Build makes a
 * labelled spot with Exhibit and passes it to one method per mechanism, which creates the parts,
 * links them by reference and binds the keys on an object of its own. The key help in Build is
 * plain text, so it must be kept in step with those bindings by hand. Two private components
 * support the exhibits: Swimmer keeps a fish moving and Gauge shows a live number.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The world's mechanisms that the island has no use for, in a row along the north of the lawn.</summary>
public static class WorldScene
{
    /// <summary>
    /// Loose daisies destroy themselves after 6 seconds, which keeps repeated fountains of 30 from
    /// piling up. The damping slows their flight and spin.
    /// </summary>
    private static Template Daisy => Template.Define("Loose daisy", daisy => daisy
        .With(
            new SphereCollider { Radius = 0.2f }, new Body { LinearDamping = 1, AngularDamping = 5 },
            new DelayDestorySelf { delayTime = 6 })
        .Looks(Scenery.Rosette(6, 0.25f, White), Ball(0.09f, Yellow), Rod(default, Vector3.Down * 0.2f, 0.03f, Palette.Leaf)));

    private static Template Fountain =>
        Template.Define("Daisy fountain", fountain => fountain.Add(new ShitFlowerSpawner { flowerPrefab = Daisy, spawnCnt = 30 }));

    private static Template Bullet => Template.Define("Test bullet", bullet => Shot(bullet, Red).Add<ShootBullet>());

    /// <summary>
    /// Shares its body, collider and lifetime with the red bullet through Shot and differs in how
    /// it is driven, so one press of Y shows the two launches together.
    /// </summary>
    private static Template Lob =>
        Template.Define(
            "Test lob", lob => Shot(lob, Blue).With(new RBShooter(), new SpawnAndDestroyEffect { startEffect = Effects.Shoot }));

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene, size: 56, keys:
        [
            "Mouse buttons, wheel: pour water", "T: daisy fountain", "Y: fire both shots", "U: drop the trunk piece",
            "I: split the log",
            "O: roll a colour", "P: unlock the star", "N / M: show, hide the ball", "V: mole", "C: lid", "Z: call the fishables",
            "H: stop, L: start the generator", "F5: reload the scene", "Walk off the edge to respawn",
        ]);
        // The number is the x position. Spots are 6 apart, except that Spawners stands at 19, one
        // further from the door, as its stones and flowers spread out around it.
        Water(Exhibit(scene, "Water", 0));
        Electricity(Exhibit(scene, "Electricity", 6));
        Locks(Exhibit(scene, "Debug door", 12));
        Spawners(Exhibit(scene, "Spawners", 19));
        Timber(Exhibit(scene, "Timber", -6));
        Switches(Exhibit(scene, "Switches", -12));
        Baskets(Exhibit(scene, "Filler", -18));
        Swimming(Exhibit(scene, "Swim driver", -24));
        DevelopmentKey.On(scene.AddChild("Reload"), Key.F5)
            .Bind(BallGames.AddPen(scene.AddChild("Merge pen", new(-12, 0, -8))).Reload);
    }

    private static SceneObject Exhibit(SceneObject scene, string name, float x)
    {
        var exhibit = scene.AddChild(name, new(x, 0, 4));
        exhibit.AddWorldLabel(name, new(0, 2.6f, 2));
        return exhibit;
    }

    /// <summary>
    /// Common base for both shots. The 4 second lifetime clears away those that hit nothing.
    /// </summary>
    private static SceneObject Shot(SceneObject shot, Color color) =>
        shot.With(new SphereCollider { Radius = 0.2f }, new Body(), new DelayDestorySelf { delayTime = 4 })
            .Looks(Ball(0.2f, color).Wedged(White));

    private static void Water(SceneObject exhibit) =>
        exhibit.Add(new SimWaterDebuger
        {
            waterPrefab = FishingPond.Blob,
            waterSpawnPoint = exhibit,
            spawnOffset = Vector3.Up * 2.5f,
        });

    private static void Electricity(SceneObject exhibit)
    {
        var generator = exhibit.AddChild("Generator", new(-1.5f, 0, 0)).Blocks(0.9f, 0.8f, 0.9f)
            .Looks(Box(0.9f, 0.8f, 0.9f, Yellow).Striped(Iron, 5).Standing());
        // Made ahead of the objects because the plug carries it while the generator's keys call
        // it. Creating a second one for the keys would switch something that powers nothing.
        var provider = new ElectricProvider();
        exhibit.AddChild("插头", new(-1.5f, 0.2f, -1.5f))
            .Item(new StaticPickableElectricPlug { staticPoint = generator }, new BoxCollider { Size = new(0.36f) }).Unsaved()
            .With(new Plug(), provider)
            .Looks(Box(0.36f, 0.3f, 0.36f, Iron), Box(0.05f, 0.2f, 0.1f, Gold).At(0.09f, -0.15f).Paired());
        DevelopmentKey.On(generator, Key.H).Bind(provider.StopProvide);
        DevelopmentKey.On(generator, Key.L).Bind(provider.StartProvide);

        var battery = exhibit.AddChild("Battery", new(2.6f, 0, 0.6f))
            .Looks(Cylinder(0.35f, 1.1f, Mint).Above(0.25f, Gold).Standing()).Add<Battery>();
        // The painted wire starts at the socket, x = 1.2, and runs 1.4 across and 0.6 back, which
        // ends at the battery at x = 2.6, z = 0.6. Move the battery and the rod's end must follow;
        // the real link is linkingElecReceiver.
        exhibit.AddChild("Socket", new(1.2f, 0, 0)).Blocks(0.8f, 0.6f, 0.8f)
            .Looks(Box(0.8f, 0.6f, 0.8f, White).Standing(), Rod(new(0, 0.1f, 0), new(1.4f, 0.1f, 0.6f), 0.05f, Ink))
            .With(new Socket(), new Cable { linkingElecReceiver = battery }).Slot(new QMWSocket(), Vector3.Up * 0.6f);
        // Passes a function and not the number, so the label follows the battery's power as it
        // changes.
        exhibit.Add(new Gauge { text = exhibit.AddWorldLabel("", new(2.6f, 1.7f, 0.6f)), read = () => battery.power });
    }

    private static void Locks(SceneObject exhibit)
    {
        exhibit.AddChild("Door").Blocks(1.6f, 2, 0.3f).Looks(Scenery.Door(1.6f, 2, Roof))
            .Usable(new QMWDoor { debugMode = true }, "", action: Actions.FirstInteract);
        var lid = Chests.Portable(exhibit, new(2.4f, 0, 0), Teal, Things.Beet).Require<QMWChestOpenAnim>();
        // The key sets a flag on the lid and leaves the lid's own code to act on it, as the mole's
        // key does further down.
        DevelopmentKey.On(exhibit, Key.C).AddListener(() => lid.test = true);
    }

    private static void Spawners(SceneObject exhibit)
    {
        exhibit.Add(new RandomPrefabSpawner
        {
            prefabs = [Things.Stone, Things.Beet, Things.Stick],
            numberOfObjects = 6,
            spawnRadius = 2.5f,
        });
        var muzzle = exhibit.AddChild("Muzzle", Vector3.Up * 1.5f);
        // Two stages: the key spawns a fountain at the muzzle, 1.5 up, and the fountain then makes
        // the daisies.
        DevelopmentKey.On(exhibit, Key.T)
            .Bind(exhibit.Add(new SpawnHelper { prefab = Fountain, spawnPos = muzzle }).SpawnGameObject);
        // One key event takes two bindings, so a single press fires both guns, which stand one
        // unit apart.
        var fire = DevelopmentKey.On(exhibit, Key.Y);
        fire.Bind(exhibit.AddChild("Left gun", new(-0.5f, 1.5f, 0)).Add(new SpawnHelper { prefab = Bullet }).SpawnGameObject);
        fire.Bind(exhibit.AddChild("Right gun", new(0.5f, 1.5f, 0)).Add(new SpawnHelper { prefab = Lob }).SpawnGameObject);

        // The component supplies the radius and counts, and its static methods turn them into
        // spots for a ring and a square. The flowers are drawn as part of the exhibit's looks at
        // those spots, so they are not separate objects.
        var bed = exhibit.Add(new KiboFlowerShapeGenerator { radius = 1.2f });
        exhibit.Looks(KiboFlowerShapeGenerator.GenerateRingPositions(bed.radius, bed.flowerNumPerCircle)
            .Concat(KiboFlowerShapeGenerator.GenerateSquarePositions(bed.flowerNumPerSide, bed.squareSize))
            .Select(spot => Scenery.Flower(Pink).At(spot)));
    }

    private static void Timber(SceneObject exhibit)
    {
        var piece = exhibit.AddChild("Hanging piece", new(-1, 2.5f, 0)).With(new BoxCollider { Size = new(0.7f, 1, 0.7f) })
            .Looks(Cylinder(0.36f, 1, WoodDark));
        // Kept in a variable because the speed read-out needs this same body to measure the fall.
        var body = piece.Add<Body>();
        DevelopmentKey.On(exhibit, Key.U).Bind(piece.Add<Tree_Truck>().SetCollActive, true);
        var speed = piece.Add(new RBSpeedShower { rb = body });
        exhibit.Add(new Gauge { text = exhibit.AddWorldLabel("", new(-2, 1.7f, 0)), read = () => speed.speed });

        var log = exhibit.Place(Trees.Log, new(1, 0.55f, 0));
        // The 3 is bound now and handed to TurnIntoBranch when the key is pressed.
        DevelopmentKey.On(log, Key.I).Bind(log.Add(new Truck { branchPrefab = Things.Stick }).TurnIntoBranch, 3);
        log.Add<Fishable>();
        // The detecting sphere has a radius of 3 and the log lies about 1.1 from its centre, so
        // the log starts within reach of the call on Z. The log needs its Fishable for that.
        var fisher = exhibit.AddChild("Fisher").With(new SphereCollider { Radius = 3 }, new ObjectDetectArea()).Add<Fisher>();
        exhibit.With(
            new FishWater { fisher = fisher.Object }, new FishCatchingUI(), new QTEProgressUI(), new QMWEasyNPCLookAtAI(),
            new RespawnAction());
        DevelopmentKey.On(exhibit, Key.Z).AddListener(() => fisher.GetAreaFishable(callFishable: true));
    }

    private static void Switches(SceneObject exhibit)
    {
        var ball = exhibit.AddChild("Ball", new(-1.5f, 0.5f, 0)).Looks(Ball(0.5f, White));
        // Both switches sit on the exhibit and not on the ball, so they keep running while the
        // ball is hidden and N can show it again. M leaves active at its default.
        exhibit.With(
            new SetActiveOnPressKey { targetObj = ball, triggerKey = Key.N, active = true },
            new SetActiveOnPressKey { targetObj = ball, triggerKey = Key.M });
        var picker = exhibit.Add<ColorPicker>();
        // Subscribed before the key is bound, so a rolled colour has somewhere to go. OwnMaterial
        // is asked for so that the change is made on the ball's own material.
        picker.onColorChange.AddListener(color => ball.Require<MeshView>().OwnMaterial().Color = color);
        DevelopmentKey.On(exhibit, Key.O).Bind(exhibit.Add(new RamdomColorPicker { pickers = [picker] }).RandomAllColorPicker);

        exhibit.AddChild("Star", Vector3.Up).Looks(Star(0.6f, Gold)).Add<ActiveAfterUnlock>();
        // Raises an event by name with no reference to the star, so the name has to agree with
        // what the unlocking side listens for.
        DevelopmentKey.On(exhibit, Key.P).AddListener(() => EasyEvent.TriggerEvent("UnlockSpecial"));

        // The red and the blue cone stand on the same spot and would overlap if shown together;
        // the component below receives both and controls which are active.
        List<SceneObject> lots =
        [
            .. new[] { Red, Blue }.Select(color => exhibit.AddChild("Lot", new(1.5f, 0, 0)).Looks(Cone(0.4f, 1, color).Standing())),
        ];
        exhibit.Add(new SetActiveAndDelaySetActive { SetActiveOnStartOnce = true, targetObjs = lots });
        var hole = Molehills.AddHole(exhibit.AddChild("Molehill", new(0, 0, -2)));
        DevelopmentKey.On(exhibit, Key.V).AddListener(() => hole.testGoDownHalfAndGoUp = true);
    }

    private static void Baskets(SceneObject exhibit)
    {
        var basket = exhibit.AddChild("Basket").Looks(Torus(0.9f, 0.12f, Straw).At(y: 0.1f));
        // The slot is created while the filler is being set up, 0.8 above the basket, so the beets
        // are aimed over the rim and not at the ground.
        exhibit.Add(new BasketFiller
        {
            fillPrefab = Things.Beet,
            slots = [basket.Slot(new QMWLossySlot(), Vector3.Up * 0.8f)],
            amount = 4,
        });
    }

    /// <summary>
    /// QMWBone must be on the fish as well as Swimmer, because Swimmer requires it when it starts.
    /// </summary>
    private static void Swimming(SceneObject exhibit) => exhibit.AddChild("Fish", Vector3.Up)
        .Looks(FishingGear.FishBody(Sky), FishingGear.FishTail(Blue).At(z: -0.3f))
        .With(new QMWBone(), new Swimmer(), new UniqueID());

    /// <summary>Swims to and fro.</summary>
    private sealed class Swimmer : Component
    {
        /// <summary>
        /// A plain object and not a component, so nothing steps it unless OnUpdate calls its update
        /// method. It is made in OnStart, once the bone can be found.
        /// </summary>
        private FishDriver_InWater fins = null!;

        protected override void OnStart() => fins = new FishDriver_InWater(Require<QMWBone>(), autoTryGetOwnship: true);

        protected override void OnUpdate()
        {
            // Runs when no swim is under way, which includes the first update. Turning half round
            // before aiming 3 units ahead makes successive legs point opposite ways, so the fish
            // goes back and forth; without the turn it would swim on in a line.
            if (!fins.isStartSwim)
            {
                Object.Rotate(new(0, 180, 0));
                fins.StartSwimTo(Object.Position + Object.Forward * 3);
            }
            // Called on the frame that starts a leg too, so the new swim advances at once.
            fins.update();
        }
    }

    /// <summary>Shows a number.</summary>
    private sealed class Gauge : Component
    {
        public Label text = null!;
        /// <summary>
        /// Called on each update and shown with two decimals, so 3.14159 reads 3.14. It must be set
        /// before the first update, as there is no null check.
        /// </summary>
        public Func<float> read = null!;

        protected override void OnUpdate() => text.Text = $"{read():F2}";
    }
}
