/*
 * Builds the electric scooter, the swing car and the rocking horse. The first two follow one
 * order: Drives sets up the body and returns the frame, wheels and controls are hung on that
 * frame, Seats fixes the rider's points, and Rolls matches wheel spin to walking speed. Rolls
 * depends on the rig that Drives creates, so it cannot come earlier. The horse shares only the
 * seat set-up and rocks on a sprung joint instead.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

// The rides of the fairground.
public static partial class Vehicles
{
    public static Template ElectricBicycle => Template.Define("电动车", scooter =>
    {
        // The one radius sets hub height, tyre size and rolling rate. The frame's origin is on the
        // ground, so a hub at this height makes the tyre just touch it. Per unit of speed the
        // wheel turns 1 / 0.25 = 4 radians, about 229 degrees, a second.
        const float WheelRadius = 0.25f;
        var seat = new PBVehicle();
        var frame = scooter.Drives(seat, new QMWElectricBicycleCharacter { walkSpeed = 11 }, "电动车", mass: 30, lean: 14).Looks(
            Box(0.62f, 0.1f, 0.8f, Cream).At(0, 0.27f, 0.1f),
            Blob(0.62f, 0.52f, 0.95f, Pink).At(0, 0.5f, -0.45f),
            Box(0.6f, 0.72f, 0.13f, Pink, round: 0.06f).Turned(x: -8).At(0, 0.62f, 0.5f),
            Blob(0.14f, 0.1f, 0.08f, Red).At(0, 0.58f, -0.91f));
        var rearWheel = frame.AddWheel("BackwardWheel", new(0, WheelRadius, -0.55f), Tyre(WheelRadius, 0.18f));
        var frontWheel = frame.AddWheel("ForwardWheel", new(0, WheelRadius, 0.72f), Tyre(WheelRadius, 0.18f));
        // AddWheel returns the rolling child, so its parent is the wheel bone. The mudguard goes
        // on that bone, where it can steer with the wheel but does not spin.
        var fork = frontWheel.Parent!.Looks(Dome(0.29f, Pink).Scaled(0.6f, 0.9f, 1.05f).At(y: 0.07f));
        var handlebar = frame.AddChild("Handlebar", new(0, 0.95f, 0.44f)).Looks(
            Rod(Vector3.Zero, new(0, 0.16f, -0.03f), 0.06f, Cream),
            Blob(0.36f, 0.2f, 0.24f, Pink).At(0, 0.2f),
            Dome(0.09f, Yellow).Turned(x: 90).At(0, 0.2f, 0.08f),
            Rod(new(0.1f, 0.2f, -0.04f), new(0.4f, 0.2f, -0.12f), 0.045f, Rubber).Paired());
        var saddle = frame.AddChild("Saddle", new(0, 0.74f, -0.25f))
            .Looks(Box(0.42f, 0.14f, 0.62f, WoodDark, round: 0.069f).At(z: -0.1f));
        // Hand and foot are given for the right side, and Seats mirrors them for the left. The
        // hand at x = 0.35 lies along the grip rod, which runs from 0.1 to 0.4. Its point hangs
        // from the handlebar, so the hands follow the steering.
        seat.Seats(
            body: (saddle, new(0, 0.32f, 0)),
            hand: (handlebar, new(0.35f, 0.23f, -0.12f)),
            foot: (frame, new(0.17f, 0.32f, 0.12f)));
        // The steering list takes the bone while the rolling list takes the children, so a wheel
        // can be turned and spun without one rotation disturbing the other.
        scooter.Rolls(
            new QMWBicycle
            {
                forwardWheelList = [fork],
                steeringWheelList = [handlebar],
                rWheelMeshList = [frontWheel, rearWheel],
                saddle = saddle,
                saddlePitchMax = 8,
            },
            WheelRadius);
        scooter.Saved();
    });

    public static Template SwingCar => Template.Define("扭扭车", car =>
    {
        const float WheelRadius = 0.13f;
        var seat = new PBVehicle();
        var frame = car.Drives(seat, new QMWSwingCarCharacter { walkSpeed = 4, turnAngleSpeed = 200 }, "扭扭车", mass: 30, lean: 6).Looks(
            Blob(0.95f, 0.3f, 0.9f, Yellow).At(0, 0.29f, -0.3f),
            Tube(0.17f, 0.2f, Yellow, new(0, 0.29f, -0.1f), new(0, 0.27f, 0.25f), new(0, 0.36f, 0.58f)),
            Blob(0.9f, 0.12f, 0.5f, Orange).At(0, 0.2f, 0.42f),
            Blob(0.6f, 0.36f, 0.18f, Orange).At(0, 0.48f, -0.66f),
            (Ball(0.07f, White) + Ball(0.04f, Ink).At(z: 0.045f)).At(0.09f, 0.45f, 0.71f).Paired());
        // The bone names combine the side's letter with the wheel's place, giving four different
        // names. The front pair is set closer together, 0.2 from the middle against 0.42 at the
        // back.
        foreach (var side in Figure.Sides)
        {
            frame.AddWheel(side.Letter + "ForwardWheel", side.Of(new Vector3(0.2f, WheelRadius, 0.55f)), Tyre(WheelRadius, 0.1f));
            frame.AddWheel(side.Letter + "BackwardWheel", side.Of(new Vector3(0.42f, WheelRadius, -0.4f)), Tyre(WheelRadius, 0.1f));
        }

        var wheel = frame.AddChild("Steering wheel", new(0, 0.8f, 0.3f)).Looks(
            Rod(Vector3.Zero, new(0, -0.4f, 0.12f), 0.045f, Cream), Torus(0.12f, 0.035f, Red).At(0.15f).Paired(), Ball(0.08f, Cream));
        var cushion = frame.AddChild("Cushion", new(0, 0.4f, -0.26f));
        // The steering wheel is two small rings centred 0.15 to either side with a radius of 0.12,
        // so a hand at 0.27 holds the outermost edge.
        seat.Seats(body: (cushion, new(0, 0.28f, 0)), hand: (wheel, new(0.27f, 0.04f, -0.03f)), foot: (frame, new(0.31f, 0.25f, 0.32f)));
        // Unlike the scooter, this sets getWheels and lists no wheels by hand; only the steering
        // wheel is named.
        car.Rolls(
            new QMWBicycle
            {
                getWheels = true,
                steeringWheelList = [wheel],
                saddle = cushion,
                saddlePitchMax = 8,
                wheelYawMax = 25,
            },
            WheelRadius);
        car.Saved();
    });

    /// <summary>A pony on a spring, which goes nowhere and so needs no controller.</summary>
    public static Template RockingHorse => Template.Define("摇摇马", toy =>
    {
        toy.Layer = Layers.Player;
        toy.With(
            new Body { IsKinematic = true, Frozen = Freeze.All },
            new CapsuleCollider { Radius = 0.45f },
            new QMWParameter(),
            new QMWPlayerMovementInput());
        toy.Looks(Taper(0.6f, 0.5f, 0.14f, Blue).Standing(-Figure.Centre));
        // The pony's origin is 0.1 above the ground, so its shapes and seat points are measured
        // from the foot of the spring rather than from the toy's centre.
        var pony = toy.AddChild("Pony", Vector3.Down * (Figure.Centre - 0.1f)).Looks(
            Torus(0.17f, 0.04f, Steel).Row(5, y: 0.1f).At(y: 0.25f),
            Capsule(0.27f, 1.15f, White).Turned(x: 90).At(y: 0.7f),
            Rod(new(0, 0.78f, 0.36f), new(0, 1.12f, 0.56f), 0.16f, White),
            Capsule(0.18f, 0.58f, White).Above(0.13f, Pink).Turned(x: 112).At(0, 1.17f, 0.7f),
            (Ball(0.04f, Ink).At(0.165f, 1.25f, 0.68f) + Cone(0.06f, 0.18f, White).At(0.1f, 1.42f, 0.53f)).Paired(),
            Many(4, i => Ball(0.1f, Orange).At(0, 1.34f - 0.11f * i, 0.47f - 0.06f * i)),
            Tube(0.11f, 0.04f, Orange, new(0, 0.8f, -0.55f), new(0, 0.85f, -0.78f), new(0, 0.55f, -0.9f)),
            Blob(0.58f, 0.3f, 0.55f, Red).At(0, 0.86f, -0.12f),
            Rod(new(-0.34f, 1.12f, 0.4f), new(0.34f, 1.12f, 0.4f), 0.04f, Gold),
            Rod(new(-0.45f, 0.5f, 0.16f), new(0.45f, 0.5f, 0.16f), 0.04f, Gold));
        // Without gravity the pony does not topple under its own weight, and the joint's drive
        // only has to bring it upright after a push. The swing is limited to 35.
        var spring = pony.Add(new Body { Mass = 10, UseGravity = false });
        pony.Add(Joint.Socket(on: null, swing: 35)).AngularDrive = Drive.Tuned(1.3f, damping: 0.18f);
        toy.Add(new QMWDDHorseShakementMgr { spring = spring, walkSpeed = 22 });
        // Usable gives back the seat, so Seats can follow directly. The body, hand and foot points
        // all hang from the pony, so the rider rocks with it; hands and feet lie near the two gold
        // bars.
        toy.Usable(new PBVehicle { onInteractEffectPrefab = Effects.Click }, "摇摇马")
            .Seats(body: (pony, new(0, 1.22f, -0.14f)), hand: (pony, new(0.3f, 1.15f, 0.38f)), foot: (pony, new(0.38f, 0.54f, 0.08f)));
    });
}
