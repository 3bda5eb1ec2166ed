/*
 * Builds a scene in which debugging components can be tried by key and mouse. Build draws the
 * shared setting with its key help, adds the block map, and then calls one helper per group: the
 * cat, the errand, the cursors, the curiosities and the input read-out. Helpers create the objects
 * first and pass them to components as references, so creation order matters inside each. Keys
 * reach the components through DevelopmentKey, which binds a method directly or raises a named
 * event.
 */
using Fernhallow.Game.QMW.SaveSystem.Test;
using static Fernhallow.Engine.Script;

namespace Fernhallow.Content;

/// <summary>The debugging aids, the block map, the cursors and the older input front ends, each doing its one trick.</summary>
public static class ScriptsScene
{
    /// <summary>
    /// Cell counts handed to DynamicMeshMgr as width and height, so the map is 12 by 8; its height
    /// field here takes the depth along the ground.
    /// </summary>
    private const int MapWidth = 12, MapDepth = 8;

    public static Template GroundBlock => Template.Define("Ground block", t => t
        .Looks(Box(0.96f, 1.1f, 0.96f, Palette.Sand, round: 0.05f)));

    /// <summary>
    /// The collider has the same 1 by 2 by 1 size as the visible box, while the ground block is
    /// given looks and no collider. Change the box and the collider together.
    /// </summary>
    public static Template WallBlock => Template.Define("Wall block", t => t
        .Looks(Box(1, 2, 1, Palette.Roof, round: 0.06f).Above(0.8f, Palette.Cream))
        .With(new BoxCollider { Size = new(1, 2, 1) }));

    public static Template Bead => Template.Define("Bead", t => t.Looks(Ball(0.13f, Palette.Pink).Wedged(Palette.White)));

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "Mouse: left raises walls, right levels them", "U: the cat's bubble   P: its dialogue",
            "O: replace the bubbles with a star", "R, T: trace a triangle, and stop   G: recoil",
            "F: tap or hold   Space: jump action", "N: forbid input   Y: reload",
        ]);
        scene.AddChild("Switches").With(new ReloadSceneOnKeyPress(), new AndroidFPSSetter(), new Game.QMW.EventSystem.EventerTest());
        scene.AddChild("Block map").With(
            new DynamicMeshMgr { width = MapWidth, height = MapDepth, groundPrefab = GroundBlock, wallPrefab = WallBlock },
            new CubeSelector());

        AddCat(scene);
        AddErrand(scene);
        AddCursors(scene);
        AddCuriosities(scene);
        InputReadout.Build(scene);
    }

    private static void AddCat(SceneObject scene)
    {
        // The talk tests below fetch the DialogueActor and DialogueController from this object
        // with Require, so the cat must be fully built before them.
        var cat = scene.Rabbit("Cat", new(7.5f, 0, 1), Palette.Orange, Palette.Cream, RabbitProp.BowTie).Acts("Cat");
        // Starts inactive and is handed to TestSticky by reference, since there is nothing to see
        // until it is switched on.
        var star = scene.AddChild("Sticky", new(7.5f, 3.4f, 1)).Looks(Star(0.4f, Palette.Gold)).Inactive();
        var tests = scene.AddChild("Talk tests").With(
            new CatChatTest { catActor = cat.Require<DialogueActor>(), spriteAsset = Icons.Inline },
            new DialogueTestMgr
            {
                npc = cat,
                controller = cat.Require<DialogueController>(),
                dialogueTree = new DialogueTree(Say("NPC", "Meow. This is only a test.")),
            },
            new TestSticky { sticky = star },
            new ReflectTestComp { inspectorText = "Hello" });
        // The key knows just the event name, not the star or the tests, so renaming "ShowSticky"
        // here alone would cut the link without a compile error.
        DevelopmentKey.On(tests, Key.O).Bind(EasyEvent.TriggerEvent, "ShowSticky");
    }

    private static void AddErrand(SceneObject scene)
    {
        var runner = scene.WalkingRabbit("Errand runner", new(-7, 0, 8), Palette.White, Palette.Teal, RabbitProp.Scarf);
        // The hold bones are put on the child named "Rig" first, and the result goes to
        // WithRigHands. The lookup is by name and its null is suppressed, so a renamed rig fails
        // here at build time.
        runner.WithRigHands(runner.Child("Rig")!.WithHoldBones());
        // Runner and parcel both stand at z = 8, at x = -7 and x = 6. The hedge runs along x = 0
        // from z = 6 to z = 10, so the straight path is blocked and the runner has to go round.
        Scenery.Hedge(scene, new(0, 0, 6), new(0, 0, 10));
        var target = scene.AddChild("Parcel", new(6, 0.3f, 8))
            .Looks(Box(0.5f, 0.5f, 0.5f, Palette.Wood), Box(0.12f, 0.52f, 0.52f, Palette.Red).Ring(4))
            .Item(new PickableObject { shapeTag = ShapeTag.SmallBox }, new BoxCollider { Size = new(0.5f) }).Unsaved();
        // Added last because it needs the runner's movement input and the parcel's PickableObject,
        // which the Item call above attaches.
        runner.Add(new AITest { character = runner.Require<QMWNPCMovementInput>(), pickTarget = target.Require<PickableObject>() });
    }

    private static void AddCursors(SceneObject scene)
    {
        var cursors = scene.AddChild("Cursors on show");
        // Both cursors look for the Ground layer, but the blue ring eases towards its target at
        // speed 6. The red ball has no such setting, so the two can be compared side by side.
        cursors.With(
            new ScreenRaycast { maxDistance = 100, activeGizmos = true },
            new RaycastCursor
            {
                focusLayer = Layers.Ground,
                defaultMovementMode = RaycastCursor.MovementMode.LerpToTarget,
                defaultLerpSpeed = 6,
                cursor = cursors.AddChild("Trailing cursor").Looks(Torus(0.35f, 0.06f, Palette.Blue).At(y: 0.1f)),
            },
            new GorvRaycastCursor
            {
                focusLayer = Layers.Ground,
                cursor = cursors.AddChild("Exact cursor").Looks(Ball(0.12f, Palette.Red).At(y: 0.1f)),
                hand = cursors.AddChild("Reaching hand").Looks(Cone(0.12f, 0.35f, Palette.Skin).Turned(x: 90)),
            });

        // The first corner is repeated at the end, giving four points for three sides. Without the
        // repeat the path would stop at the third corner and leave the triangle open.
        Vector3[] triangle = [new(0, -1, 3), new(3, -1, -2), new(-3, -1, -2), new(0, -1, 3)];
        var drawer = cursors.Add(new AutoDrawer
        {
            center = cursors.AddChild("Centre"),
            shapePoints = [.. triangle.Select(corner => cursors.AddChild("Corner", corner))],
            totalTime = 4,
            showGizmos = true,
        });
        DevelopmentKey.On(cursors, Key.R).Bind(drawer.StartAutoDraw);
        DevelopmentKey.On(cursors, Key.T).Bind(drawer.EndAutoDraw);
    }

    private static void AddCuriosities(SceneObject scene)
    {
        scene.AddChild("Points in a circle", new(-8.5f, 0.13f, 2.5f))
            .Add(new CirclePosDebuger { testObj = Bead, pointCount = 19, radius = 0.5f });
        scene.AddChild("Scatter", new(9.5f, 1, 6)).With(
            new BoxCollider { Size = new(2, 1.6f, 2), IsTrigger = true },
            new CubeGenerator { prefab = Bead, amount = 20, generate = true });

        // Freezing position leaves rotation free, so the torque can spin the star without pushing
        // it away.
        var top = scene.AddChild("Spinning top", new(8, 0.5f, -2)).Looks(Star(0.5f, Palette.Teal))
            .With(new Body { Frozen = Freeze.Position }, new KiboPBTorateTest { torque = 3 });
        // The tip is a child of the top and off its centre, so it swings round as the top spins
        // and the line between the two points moves.
        scene.AddChild("Spine").Add(new SpineTransformDebuger { spineAnimator = [top, top.AddChild("Tip", new(0.6f, 0.7f, 0))] });

        top.Add(new IconGeneratorEditor { centerObject = top, radius = 0.8f });

        var ghost = scene.Place(Things.Crate, new(-7.5f, 0.5f, -1.5f));
        scene.AddChild("Ghost")
            .Add(new EasyPreviewTest { testObject = ghost, testColor = EasyPreview.FreeColor, autoTestOnStart = true });

        // A turret that follows the mouse as a first-person view would, with a gun that kicks.
        var turret = scene.AddChild("Turret", new(-6.5f, 0, 5)).Looks(Taper(0.4f, 0.2f, 0.9f, Palette.Stone).Standing());
        // Sight is a child of the turret, which is passed as playerBody, so the view has separate
        // objects for body and sight. The second rotation is limited to between -40 and 20.
        var sight = turret.AddChild("Sight", Vector3.Up)
            .With(new QMWFPSCamController { playerBody = turret, xRotationLimit = new(-40, 20) });
        // Hung under the sight so that it follows the aim, yet a separate object so that the
        // recoil can move it as gunHandle without disturbing the view.
        var barrel = sight.AddChild("Barrel").Looks(Rod(default, Vector3.Forward, 0.1f, Palette.Iron), Ball(0.2f, Palette.Red));
        DevelopmentKey.On(turret, Key.G).Bind(sight.Add(new QMWFPSGun { gunHandle = barrel, recoilTime = 0.4f }).PlayAnim);

        var saves = scene.AddScreen("Object layer").AddRow("Buttons", 440, even: true).Pin(Anchor.Bottom, y: Theme.Margin);
        // With returns the object and Add returns the component, so values is the SaveImpl. The
        // other two sit on the same object, but the buttons below call SaveImpl's methods.
        var values = saves.With(new SaveReflect(), new SaveNotImpl()).Add(new SaveImpl());
        saves.AddButton("Save objects", values.ClickSave, quiet: true).Sized(0, 56);
        saves.AddButton("Load objects", values.ClickLoad, quiet: true).Sized(0, 56);
    }
}
