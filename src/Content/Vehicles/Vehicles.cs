/*
 * Builds the templates of a bicycle, a car and a towed basket. A vehicle begins with Drives, which
 * returns the frame that wheels and steering parts hang from; Seats then says where body, hands
 * and feet go, Rolls hands the moving parts to a QMWBicycle, and Tows sets the hitch on the frame.
 * DescribeBicycle takes seat, handling and paint from its caller and returns the bicycle unsaved,
 * so the caller must call Saved.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The bicycle and the car that get a player round the island, and the basket that they tow.</summary>
public static partial class Vehicles
{
    private static readonly Color Rubber = Ink.Lighter(0.12f);

    public static Template Bicycle => Template.Define("自行车", bicycle =>
        DescribeBicycle(bicycle, new PBVehicle(), new QMWBicycleCharacter { walkSpeed = 10, dashSpeed = 14 }, Red).Saved());

    public static Template Car => Template.Define("小汽车", car =>
    {
        // Serves as the tyre's size, as the radius given to Rolls and as the height of the hubs,
        // which puts the bottom of the tyres at y = 0.
        const float WheelRadius = 0.32f;
        var seat = new PBVehicle();
        var frame = car.Drives(seat, new QMWCarCharacter { walkSpeed = 12, turnAngleSpeed = 100 }, "小汽车", mass: 60, lean: 3);
        frame.Looks(
            Box(1.3f, 0.5f, 2.3f, Teal, round: 0.22f).Below(-0.14f, Cream).At(y: 0.5f),
            Blob(1.15f, 0.5f, 1.1f, Teal).At(0, 0.68f, 0.6f),
            Box(0.95f, 0.06f, 0.9f, WoodDark, round: 0.03f).At(0, 0.74f, -0.3f),
            Box(0.9f, 0.55f, 0.2f, Cream, round: 0.09f).Turned(x: -10).At(0, 0.95f, -0.72f),
            Arch(0.5f, 0.04f, Steel).Squashed(0.85f).Turned(x: -18).At(0, 0.78f, 0.52f),
            Dome(0.4f, Teal.Darker(0.12f)).Scaled(0.5f, 1, 1.05f).Row(2, z: 1.4f).At(0.63f, 0.33f).Paired(),
            (Dome(0.14f, Yellow) + Torus(0.14f, 0.03f, Steel)).Turned(x: 90).At(0.38f, 0.62f, 1.1f).Paired(),
            Blob(0.18f, 0.12f, 0.08f, Red).At(0.4f, 0.6f, -1.13f).Paired(),
            Rod(new(-0.55f, 0.34f, 0), new(0.55f, 0.34f, 0), 0.07f, Steel).Row(2, z: 2.34f));
        foreach (var side in Figure.Sides)
        {
            frame.AddWheel(side.Letter + "ForwardWheel", side.Of(new Vector3(0.66f, WheelRadius, 0.7f)), Tyre(WheelRadius, 0.24f));
            frame.AddWheel(side.Letter + "BackwardWheel", side.Of(new Vector3(0.66f, WheelRadius, -0.7f)), Tyre(WheelRadius, 0.24f));
        }

        // The slope belongs to the column, so the steering wheel, its child, has a rotation of its
        // own that starts at zero and can be turned without losing the tilt.
        var column = frame.AddChild("Steering column", new(0, 1.02f, 0.16f));
        column.LocalEulerAngles = new Vector3(-55, 0, 0);
        var wheel = column.AddChild("Steering wheel").Looks(
            Torus(0.2f, 0.035f, Cream),
            Rod(Vector3.Zero, new(0, 0, 0.2f), 0.025f, Steel).Ring(3),
            Rod(Vector3.Zero, new(0, -0.4f, 0), 0.04f, Iron));
        var cushion = frame.AddChild("Cushion", new(0, 0.6f, -0.32f));
        seat.Seats(body: (cushion, new(0, 0.3f, 0)), hand: (wheel, new(0.22f, 0.03f, 0)), foot: (frame, new(0.2f, 0.35f, 0.3f)));
        car.Rolls(new QMWBicycle { getWheels = true, steeringWheelList = [wheel], saddle = cushion, saddlePitchMax = -6 }, WheelRadius);
        // The body's box ends at z = -1.15, so the hitch lies 0.13 behind it.
        frame.Tows(new(0, 0.4f, -1.28f));
        car.WithHull(1.3f, 2.3f).With(new QMWCar()).Saved();
    });

    /// <summary>A basket on runners with room for the harvest, towed by hand or behind a vehicle.</summary>
    public static Template Basket => Template.Define("菜篮子", basket =>
    {
        basket.Looks(
            Lathe(Straw, (0, 0.1f), (0.62f, 0.1f), (0.8f, 0.7f), (0.72f, 0.7f), (0.58f, 0.3f), (0, 0.3f)).Striped(Wood, 6),
            Torus(0.77f, 0.07f, WoodDark).At(y: 0.7f),
            Arch(0.17f, 0.04f, WoodDark).Turned(x: 55).Ring(2, 0.8f).At(y: 0.7f),
            Tube(0.055f, 0.055f, Red, new(0.42f, 0.055f, -0.7f), new(0.42f, 0.055f, 0.55f), new(0.42f, 0.24f, 0.88f)).Paired());
        // The collider reaches from y = 0 to 0.7, the height of the rim. Its front face is at z =
        // 0.65, so the point given after the mass lies 0.2 in front of it.
        basket.Draggable(
            new BoxCollider { Size = new(1.3f, 0.7f, 1.3f), Center = new(0, 0.35f, 0) },
            mass: 15,
            new(0, 0.8f, 0.85f),
            "菜篮子",
            anySide: true);
        foreach (var side in Figure.Sides)
        {
            basket.AddChild(side.Letter + " half", new(0.3f * side.Sign, 0.3f, 0)).Slot(Vector3.Zero, capacity: 4);
        }
    });

    /// <summary>Builds a bicycle with either kind of seat.</summary>
    public static SceneObject DescribeBicycle(SceneObject bicycle, Rideable seat, QMWMovementMgr handling, Color paint)
    {
        const float WheelRadius = 0.36f, Crank = 0.13f;
        // Points are in the frame's space. With the pedal axle at 0.33 and a crank of 0.13, a
        // pedal comes no lower than 0.2 above the ground.
        Vector3 rear = new(0, WheelRadius, -0.62f), front = new(0, WheelRadius, 0.62f), axle = new(0, 0.33f, 0);
        Vector3 seatTop = new(0, 0.82f, -0.26f), headTube = new(0, 0.86f, 0.48f);
        var frame = bicycle.Drives(seat, handling, bicycle.Name, mass: 20, lean: 14).Looks(
            Rod(axle, seatTop, 0.05f, paint),
            Rod(axle, headTube, 0.055f, paint),
            Tube(0.045f, 0.045f, paint, new(0, 0.64f, -0.17f), new(0, 0.68f, 0.2f), headTube),
            Group(
                Rod(axle, rear + new Vector3(0.08f, 0, 0), 0.032f, paint),
                Rod(seatTop, rear + new Vector3(0.08f, 0, 0), 0.032f, paint)).Paired(),
            Mudguard(WheelRadius, 120).Turned(x: -15).At(rear));
        var rearWheel = frame.AddWheel("BackwardWheel", rear, SpokedWheel(WheelRadius));
        var frontWheel = frame.AddWheel("ForwardWheel", front, SpokedWheel(WheelRadius));
        // The fork is drawn on the front wheel's parent, so it does not spin with the wheel. That
        // parent's origin is taken to be the hub, hence headTube - front, which is (0, 0.5,
        // -0.14).
        var fork = frontWheel.Parent!.Looks(Rod(new(0.08f, 0, 0), headTube - front, 0.034f, paint).Paired(), Mudguard(WheelRadius, 95));
        var handlebar = frame.AddChild("Handlebar", headTube).Looks(
            Rod(Vector3.Zero, new(0, 0.3f, -0.06f), 0.04f, Steel),
            Tube(0.035f, 0.035f, Steel, new(0, 0.3f, -0.06f), new(0.18f, 0.35f, -0.06f), new(0.3f, 0.36f, -0.14f)).Paired(),
            Rod(new(0.28f, 0.36f, -0.13f), new(0.42f, 0.36f, -0.19f), 0.05f, Cream).Paired(),
            Dome(0.06f, Gold).At(-0.16f, 0.38f, -0.06f),
            Lathe(Straw, (0, 0), (0.15f, 0), (0.2f, 0.24f), (0.16f, 0.24f), (0, 0.1f)).Striped(Wood, 4).Scaled(1.2f, 1, 0.85f)
                .At(0, 0.03f, 0.2f));
        var saddle = frame.AddChild("Saddle", seatTop).Looks(Blob(0.32f, 0.13f, 0.4f, WoodDark).At(y: 0.03f));
        var pedalAxle = frame.AddChild("Pedal axle", axle).Looks(
            Cylinder(0.11f, 0.14f, Steel).Turned(z: 90),
            Rod(new(0.1f, 0, 0), new(0.13f, Crank, 0), 0.025f, Iron),
            Rod(new(-0.1f, 0, 0), new(-0.13f, -Crank, 0), 0.025f, Iron));

        // This has to come before the loop, which reads the two foot points from the seat and
        // takes them to be set.
        seat.Seats(body: (saddle, new(0, 0.32f, 0)), hand: (handlebar, new(0.36f, 0.38f, -0.18f)), foot: (frame, axle));
        // Zip pairs by position, so the first of Figure.Sides must be the left one. The foot
        // points themselves become the pedals.
        foreach (var (side, pedal) in Figure.Sides.Zip([seat.lFootPoint!, seat.rFootPoint!]))
        {
            // A pedal goes round with its crank but stays level.
            var crank = pedalAxle.AddChild(side.Letter + " crank", new Vector3(0.24f, Crank, 0) * side.Sign);
            // The sign flips x and y together, so the cranks start half a turn apart, at (0.24,
            // 0.13) and (-0.24, -0.13), in line with the iron rods on the axle.
            pedal.Position = crank.Position;
            pedal.Looks(Box(0.2f, 0.05f, 0.14f, Rubber).At(y: -0.02f)).Add(new QMWFollow
            {
                followTarget = crank,
                useUpdate = true,
                useLateUpdate = true,
            });
        }

        bicycle.Rolls(
            new QMWBicycle
            {
                forwardWheelList = [fork],
                steeringWheelList = [handlebar],
                rWheelMeshList = [frontWheel, rearWheel],
                saddle = saddle,
                saddlePitchMax = 12,
                saddleRollWave = 3,
                pedalAxle = pedalAxle,
                pedalRollingSpeed = 380,
                wheelYawMax = 55,
                wheelLerpSpeed = 10,
            },
            WheelRadius);
        // The back of the rear wheel is at -0.62 - 0.36 = -0.98, so a hitch at -1 just clears it.
        frame.Tows(new(0, 0.62f, -1));
        return bicycle;
    }

    /// <summary>
    /// Drawn lying flat about the y axis. A spoke rod runs across the whole wheel, so a ring of
    /// three gives six spokes.
    /// </summary>
    private static Shape SpokedWheel(float radius) => Group(
        Torus(radius - 0.06f, 0.06f, Rubber),
        Torus(radius - 0.12f, 0.03f, Cream),
        Rod(new(0, 0, 0.12f - radius), new(0, 0, radius - 0.12f), 0.014f, Steel).Ring(3),
        Cylinder(0.055f, 0.14f, Steel));

    private static Shape Tyre(float radius, float width) =>
        Cylinder(radius, width, Rubber) + Cylinder(radius * 0.58f, width + 0.03f, Cream).Wedged(Steel, 6);

    /// <summary>
    /// The arch clears the wheel by 0.05. It is turned into the wheel's plane before it is scaled,
    /// so the 2.4 widens it across the tread; scaled first, the arch itself would be stretched.
    /// </summary>
    private static Shape Mudguard(float wheelRadius, float degrees) =>
        Arch(wheelRadius + 0.05f, 0.035f, Cream, degrees).Turned(y: 90).Scaled(2.4f, 1, 1);
}
