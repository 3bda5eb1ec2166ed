/*
 * Builds a development scene that shows off the walking rig in several guises, with Build placing
 * each exhibit at its own spot. The crawler and the chicken reuse the two-footed step rig for
 * other things: a foot bone serves as a head or a tail, and a separate manager is given the walk
 * whose own step loop is off. The cyclist and the chicken are played by CirclingStick, set up in
 * Plays, which ties them to a player by name. CharacterKeys receives both bicycles and the
 * cyclist, and turns key presses into calls on them.
 */
using Fernhallow.Game.Torvel;
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>What the rig can do beyond the island: a mannequin to dress, two creature gaits, and the older vehicles.</summary>
public static class CharacterScene
{
    public static void Build(SceneObject scene)
    {
        // These lines are only text: the keys themselves are bound in CharacterKeys and Fitting,
        // or read by the components, so a changed key must be changed here too.
        DevelopmentScene.Build(scene,
        [
            "P: outfit panel   O: place the face anew",
            "R: fall down, and get up again",
            "Left click: the caterpillar steps, the chicken pecks",
            "T: the cyclist gets on or off",
            "On the bicycle   Shift: brake and charge   M: change the steering",
            "The move keys also push the spinning top",
        ]);
        Fitting.Build(scene, new(-3.5f, 0, 2));
        AddCrawler(scene, new(-5.5f, 0, -3.5f));
        AddChicken(scene, new(1, 0, 4.5f));
        AddSpinningTop(scene, new(-9, 0, 7));
        scene.AddChild("Car frame", new(8, 0.4f, 0)).With(
            new QMWCarFrameGenerator { wheelScale = 0.8f, forwardShoulderWidth = 1.6f, backwardShoulderWidth = 2 },
            new CarFrameSketch());

        // Vehicles are placed at Figure.Centre, the height of a capsule's middle, as the walkers
        // are.
        var bicycle = scene.Place(Vehicles.Bicycle, new(4, Figure.Centre, -2), yaw: 90);
        var handling = bicycle.Require<QMWBicycleCharacter>();
        handling.brakeTailEffects =
        [
            bicycle.AddChild("Skid", new(0, -0.9f, -0.7f)).Streams(Bits.Dust(1, Cream), rate: 30, playing: false),
        ];

        // Created before the call so that the scene keeps hold of the vehicle that DescribeBicycle
        // fits out.
        var seat = new QMWVehicle();
        Vehicles.DescribeBicycle(
            scene.AddChild("Posed bicycle", new(6.5f, Figure.Centre, 8)), seat, new QMWBicycleCharacter { walkSpeed = 5 }, Blue);
        // These three settings must follow DescribeBicycle, which supplies the body, the manager
        // and the root point that they change. They leave the body to physics, switch the manager
        // on and bring the root point back to the vehicle's origin.
        seat.Require<Body>().IsKinematic = false;
        seat.Require<CharacterManager>().Enabled = true;
        seat.rootPoint!.LocalPosition = Vector3.Zero;
        scene.AddChild("Keys").Add(new CharacterKeys
        {
            Bicycle = handling,
            PosedBicycle = seat,
            Cyclist = AddCyclist(scene, new(8, 0, 4)),
        });
    }

    /// <summary>Makes a walker a player of its own name, who focuses things and whose stick goes round and round.</summary>
    private static QMWPlayerInteractionManager Plays(SceneObject walker, float turnRate)
    {
        // One picker is shared by the walker and its interact handler. The grip's body is
        // kinematic, so forces on the joint don't push it about.
        var picker = new PBPicker { pickObjJoint = walker.AddChild("Grip").With(new Body { IsKinematic = true }).Add(new Joint()) };
        walker.With(
            new QMWPlayerStateComp(),
            picker,
            new PBHumanInteractHandler { pbPicker = picker },
            new CirclingStick { DegreesPerSecond = turnRate });
        // The name must be the same in three places: here, in the walker's QMWPlayerMovementInput,
        // and in the object's name, under which CirclingStick adds its guest. Rename the object
        // alone and the stick moves a player that the walker's input doesn't name.
        return walker.Add(new QMWPlayerInteractionManager { playerName = walker.Name, focusRoot = walker, lookAtFocusingObj = false });
    }

    private static SceneObject AddCyclist(SceneObject scene, Vector3 at)
    {
        // Raised by Figure.Centre because the capsule surrounds the object's position; AddHumanRig
        // lowers the soles by the same amount, which puts them back on the ground.
        var cyclist = scene.AddChild("Cyclist", at + Vector3.Up * Figure.Centre)
            .Walks(new QMWPlayerMovementInput { playerName = "Cyclist" }, speed: 3);
        var rig = cyclist.AddHumanRig();
        rig.Dress(Mint, Purple);
        Plays(cyclist, turnRate: 120);
        // Shows the direction as an arrow: the cone is turned to point along z, and at 0.9 with a
        // height of 0.22 it overlaps the end of the 0.8 rod.
        rig.AddChild("Pointer")
            .Looks(Rod(Vector3.Zero, new(0, 0, 0.8f), 0.035f, Gold), Cone(0.11f, 0.22f, Red).Turned(x: 90).At(z: 0.9f))
            .Add(new QMWHandDriveBody
            {
                enableHandDriveBodyRot = true,
                body = rig.Bone("Body"),
                lHand = rig.Bone("LHand"),
                rHand = rig.Bone("RHand"),
            });
        return cyclist.With(new QMWRider());
    }

    private static void AddCrawler(SceneObject scene, Vector3 at)
    {
        // The feet stand one behind the other, not side by side: the left is the tail, 0.25 back,
        // and the right is the head, 0.25 forward.
        var ends = KeyPose.Blank with { LFoot = new(0, 0, -0.25f), RFoot = new(0, 0, 0.25f) };
        var rig = scene.AddChild("Crawler", at, yaw: 90).AddRig(Vector3.Zero, [Poses.Walk("Walk", ends, ends)]);
        // Its own step loop is turned off below, since QMWMattotStepMgr is handed this walk.
        var walk = rig.Require<QMWWalkMgr>();
        (walk.autoDriveStepLoop, walk.stepYMult) = (false, 0.5f);
        var tail = rig.Bone("Root").AddBone("LFoot", ends.LFoot.At).AddChild("Tail", new(0, 0.17f, 0))
            .Looks(Ball(0.18f, LeafLight), Cone(0.07f, 0.2f, Yellow).At(0, 0.2f, -0.08f));
        var head = rig.Bone("Root").AddBone("RFoot", ends.RFoot.At).AddChild("Face", new(0, 0.24f, 0)).Looks(
            Ball(0.25f, Yellow),
            Group(
                Ball(0.04f, Ink).At(0.1f, 0.06f, 0.21f),
                Rod(new(0.08f, 0.2f, 0), new(0.16f, 0.42f, 0.05f), 0.018f, Brown),
                Ball(0.05f, Red).At(0.16f, 0.42f, 0.05f)).Paired());
        // The ends rest about 0.5 apart, so a length of 1.25 leaves plenty of slack for the back
        // to bow.
        rig.AddLimb("Back", tail, head, length: 1.25f, thickness: 0.32f, LeafLight);

        var wall = scene.AddChild("Wall", at + new Vector3(4, 0, 0)).With(new BoxCollider { Size = new(0.4f, 2, 2.4f) });
        // Three courses of bricks reach 2 × 0.32 + 0.3 = 0.94, just under the collider's top at 1;
        // its lower half is below ground. The layer must equal resistLayer below.
        wall.Looks(Box(0.4f, 0.3f, 0.78f, Roof).Row(3, z: 0.8f).Row(3, y: 0.32f).Standing()).Layer = Layers.Barrier;
        rig.Add(new QMWMattotStepMgr
        {
            walkMgr = walk,
            stepTarget = scene.AddChild("Tasty leaf", at + new Vector3(5.5f, 0, 0)).Looks(Leaves(5, 0.5f, Palette.Leaf)),
            resistLayer = Layers.Barrier,
            frontStepTargetOffset = 1.1f,
            stepGapDis = 0.5f,
            enableMouseDebug = true,
        });
    }

    private static void AddChicken(SceneObject scene, Vector3 at)
    {
        // Half the capsule's height of 1, so that lifting the bird by it sets the capsule on the
        // ground.
        const float Centre = 0.5f;
        var bird = scene.AddChild("Chicken", at + Vector3.Up * Centre).Walks(
            new QMWPlayerMovementInput { playerName = "Chicken" }, speed: 2.2f, radius: 0.4f, height: 2 * Centre);
        var soles = Vector3.Down * Centre;
        var legs = bird.AddLegs("Legs", soles, height: 0.6f, stance: 0.14f, Orange, Leaves(3, 0.2f, Orange, rise: 5).At(y: 0.04f));
        var body = legs.Object.Bone("Body").Looks(
            Blob(0.62f, 0.56f, 0.76f, White),
            Blob(0.12f, 0.32f, 0.46f, Cream.Darker(0.06f)).At(0.3f).Paired(),
            Leaves(3, 0.35f, WoodDark, rise: 65).At(0, 0.1f, -0.32f));
        var (neck, rest) = (body.AddChild("Neck", new(0, 0.12f, 0.2f)), body.AddChild("Head at rest", new(0, 0.55f, 0.32f)));

        // Here the left foot is the head. Its 1.15 above the soles equals the leg height of 0.6
        // plus the 0.55 of the resting point, and both use z 0.32, so move them together.
        var pose = KeyPose.Blank with { LFoot = new(0, 1.15f, 0.32f) };
        var headRig = bird.AddRig(soles, [Poses.Walk("Walk", pose, pose), Poses.Walk("ChaseWalk", pose, pose)], "Head rig");
        var headWalk = headRig.Require<QMWWalkMgr>();
        (headWalk.autoDriveStepLoop, headWalk.stepYMult, headWalk.stepSetting.stepDuration) = (false, 0.3f, 0.14f);
        var head = headRig.Bone("Root").AddBone("LFoot", pose.LFoot.At).Looks(
            Ball(0.19f, White),
            Cone(0.07f, 0.2f, Orange).Turned(x: 90).At(z: 0.25f),
            Ball(0.065f, Red).Row(3, z: 0.09f).At(y: 0.2f),
            Ball(0.03f, Ink).At(0.11f, 0.05f, 0.14f).Paired());
        headRig.AddLimb("Throat", neck, head, length: 0.42f, thickness: 0.2f, White);

        // The initialiser runs before Add, so Plays has already given the bird its player
        // components when this manager joins it.
        bird.Add(new QMWBirdHeadStepMgr
        {
            charaMgr = bird.Require<CharacterManager>(),
            focuser = Plays(bird, turnRate: 170),
            birdHeadWalkMgr = headWalk,
            neckPoint = neck,
            headPoint = rest,
            targetPoint = scene.Place(Things.Beet, at + new Vector3(0.5f, 0.3f, 1.8f)),
            biteEffectPrefab = Effects.Hit,
            enableMouseDebug = true,
        });
    }

    private static void AddSpinningTop(SceneObject scene, Vector3 at)
    {
        // The first corner comes again at the end to close the fence into a square 4 by 4.
        Vector3[] pen = [new(-2, 0, -2), new(2, 0, -2), new(2, 0, 2), new(-2, 0, 2), new(-2, 0, -2)];
        Scenery.Fence(scene, [.. pen.Select(corner => at + corner)]);
        // Kept in a variable because the top needs it twice: as a component, and as the
        // controller's movementInput.
        var input = new QMWPlayerMovementInput();
        // The tip lies 0.5 below the origin, so this height stands it exactly on the ground.
        scene.AddChild("Spinning top", at + Vector3.Up * 0.5f)
            .Looks(
                SmoothLathe(Red, (0, -0.5f), (0.3f, -0.2f), (0.5f, 0), (0.3f, 0.15f), (0, 0.2f)).Wedged(Cream),
                Capsule(0.06f, 0.5f, Wood).At(y: 0.3f))
            .With(
                new SphereCollider { Surface = Surface.Slippery },
                new Body { Frozen = Freeze.Tilt, LinearDamping = 1.5f, AngularDamping = 1 },
                new QMWParameter(),
                input,
                new QMWMovementMgr(),
                new PBVehicleController { movementInput = input },
                new PBSpinController());
    }
}
