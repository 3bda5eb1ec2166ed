using Fernhallow.Game.Torvel;

namespace Fernhallow.Content;

/// <summary>What every vehicle needs. Like a character's, a vehicle's object is <see cref="Figure.Centre"/> above the ground.</summary>
public static class VehicleRecipes
{
    // A vehicle takes no steps. Its walk only leans the frame, which is its "Body" bone, into turns.
    private static readonly AnimItem Rolling = Poses.Walk("Walk", KeyPose.Blank, KeyPose.Blank);

    /// <summary>Makes a thing drive once it is boarded, and returns its frame, whose origin is on the ground.</summary>
    /// <param name="lean">The most degrees by which it leans into a turn.</param>
    public static SceneObject Drives(
        this SceneObject vehicle, Rideable seat, QMWMovementMgr handling, string hint, float mass, float lean)
    {
        vehicle.Layer = Layers.Player;
        vehicle.With(
            new Body { Mass = mass, Frozen = Freeze.Tilt, IsKinematic = true },
            new CapsuleCollider { Radius = 0.45f, Height = 2 * Figure.Centre },
            new CharacterManager { Enabled = false, characterModel = vehicle, dampSpeedUp = 0.25f, dampSpeedDown = 0.16f },
            new QMWPlayerMovementInput(),
            handling);
        vehicle.Usable(seat, hint).onInteractEffectPrefab = Effects.Click;
        vehicle.AddChild("CameraFollowPoint");

        var rig = vehicle.AddRig(Vector3.Down * Figure.Centre, [Rolling]);
        var walk = rig.Require<QMWWalkMgr>();
        walk.walkSetting = new QMWWalkSetting { bodySetting = { bodyRollAngle = lean * 2.5f } };
        return rig.Bone("Root").AddBone("Body", Vector3.Zero);
    }

    /// <summary>
    /// A low hull for whatever sticks out beyond the capsule. It stays under the look for a way off, and off the ground.
    /// </summary>
    public static SceneObject WithHull(this SceneObject vehicle, float width, float length) =>
        vehicle.With(new BoxCollider
        {
            Size = new(width, 0.55f, length),
            Center = new(0, 0.45f - Figure.Centre, 0),
            Surface = Surface.Slippery,
        });

    /// <summary>Where the rider's body, hands and feet go. Hands and feet are given for the right side.</summary>
    public static void Seats(
        this Rideable vehicle,
        (SceneObject On, Vector3 At) body,
        (SceneObject On, Vector3 At) hand,
        (SceneObject On, Vector3 At) foot)
    {
        var (left, right) = (Figure.Sides[0], Figure.Sides[1]);
        vehicle.rootPoint = body.On.AddChild("Seat point", body.At);
        vehicle.lookAtPoint = vehicle.Object.AddChild("Road ahead", new(0, 0.5f, 6));
        (vehicle.lHandPoint, vehicle.rHandPoint) = (Grip(left), Grip(right));
        (vehicle.lFootPoint, vehicle.rFootPoint) =
            (foot.On.AddChild("LFoot point", left.Of(foot.At)), foot.On.AddChild("RFoot point", foot.At));

        SceneObject Grip(Side side)
        {
            var grip = hand.On.AddChild(side.Letter + "Hand point", side.Of(hand.At));
            grip.LocalEulerAngles = new Vector3(-70, 0, 0);
            return grip;
        }
    }

    /// <summary>A wheel bone, with a first child that rolls about its own z. The shape has its axle along y.</summary>
    public static SceneObject AddWheel(this SceneObject frame, string bone, Vector3 hub, Shape wheel) =>
        frame.AddBone(bone, hub).AddChild("Wheel", yaw: 90).Looks(wheel.Turned(x: 90));

    /// <summary>Turns the wheels at the rate at which wheels of this size really roll.</summary>
    public static QMWBicycle Rolls(this SceneObject vehicle, QMWBicycle parts, float wheelRadius)
    {
        parts.QMWHuman = vehicle.GetInChildren<QMWHumanMgr>(includeInactive: true)!;
        parts.wheelRollingSpeed = float.RadiansToDegrees(parts.QMWHuman.Require<QMWWalkMgr>().baseSpeed / wheelRadius);
        return vehicle.Add(parts);
    }

    /// <summary>A tow bar at a point of the frame.</summary>
    public static void Tows(this SceneObject frame, Vector3 hitch)
    {
        var bar = frame.AddChild("Tow bar", hitch).Looks(Torus(0.07f, 0.022f, Palette.Steel));
        bar.Add(new QMWVehicleGrabber { dragger = bar.Ropes(), dragRange = 2.6f });
    }
}
