/*
 * Plays through mounting, driving, towing with and leaving vehicles, on the island and in the
 * "character" scene. A test boards a vehicle by name, drives it through the stick, and judges the
 * ride by velocity, rotation and where the rider's bones are. Ride drives for a given time, while
 * Steer sets a direction that stays in force until it is changed, so tests that use Steer set it
 * back to zero themselves.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The bicycle, the car and the rides.</summary>
public class ToolsRiding
{
    private static readonly Vector3 Yard = new(21, 0, -22.5f);

    [Fact]
    public void TheBicycleIsRiddenWithHandsAndFeetOnItAndLeftOnFoot()
    {
        using var player = Playtester.OnIsland(Yard);
        var bicycle = player.Board("自行车");
        var (parts, body) = (bicycle.Require<QMWBicycle>(), bicycle.Require<Body>());
        player.Ride(Vector3.Back + Vector3.Left, 0.75f);
        player.Steer(Vector3.Left);
        player.Seconds(0.15f);
        // Read after a mere 0.15 seconds, the handlebar must have begun to turn but not gone past
        // 45 degrees.
        Assert.InRange(Maths.DeltaAngle(0, parts.steeringWheelList[0].LocalEulerAngles.Y), 1, 45);
        player.Seconds(1.2f);

        // Wheel and pedals are read before and after a short advance, so any difference means that
        // they are turning at that moment.
        var (wheel, pedals) = (parts.rWheelMeshList[0].LocalRotation, parts.curPedalRotate);
        player.Frames();
        Assert.True(body.Velocity.X < -8, "It is faster than walking.");
        Assert.True(wheel != parts.rWheelMeshList[0].LocalRotation && pedals != parts.curPedalRotate);
        (string, SceneObject?)[] holds = [("Body", bicycle.rootPoint), ("LHand", bicycle.lHandPoint), ("RFoot", bicycle.rFootPoint)];
        // Body, left hand and right foot must each sit within 0.05 units of their point on the
        // bicycle while it moves.
        foreach (var (bone, point) in holds)
        {
            Assert.True(Vector3.Distance(player.Skeleton.Bone(bone).Position, point!.Position) < 0.05f, $"{bone} has come off.");
        }

        Assert.True(player.Skeleton.Bone("Head").LocalPosition.Length() < 0.05f && player.CameraIsOn(body.Position));
        player.Snapshot("bicycle-riding");
        player.CloseUp("bicycle-close", body.Position, distance: 5.5f, yaw: 25);

        player.Steer(Vector3.Zero);
        player.Seconds(1.5f);
        (wheel, pedals) = (parts.rWheelMeshList[0].LocalRotation, parts.curPedalRotate);
        // After the bicycle has had 1.5 seconds to roll out, neither wheel nor pedals may move by
        // a full degree in the next 0.2.
        player.Seconds(0.2f);
        Assert.True(Quaternion.Angle(wheel, parts.rWheelMeshList[0].LocalRotation) < 1 && MathF.Abs(pedals - parts.curPedalRotate) < 1);

        player.Dismount();
        Assert.InRange(player.DistanceTo(body.Position), 1, 2.6f);
        var parked = body.Position;
        // The walk leads directly away from the bicycle, so a rider who bumps into it cannot be
        // the cause if it moves.
        player.Walk(player.Position - parked, 0.5f);
        player.Seconds(1.5f);
        // The comparison is exact: a parked bicycle must not creep at all.
        Assert.Equal(parked, body.Position);
        Assert.True(player.Slack < 0.03f && player.CameraIsOn(player.Body.Position));
    }

    [Fact]
    public void ABicycleSavedInMidRideIsFoundParkedThereAndRidesAgain()
    {
        using var rider = Playtester.OnIsland(Yard);
        var ridden = rider.Board("自行车").Object;
        rider.Ride(Vector3.Back + Vector3.Left, 0.75f);
        rider.Ride(Vector3.Left, 1);
        // The bicycle rolls to rest before its position is taken, so that the saved place and the
        // one compared after loading are the same.
        rider.Seconds(1.5f);
        rider.SaveAndContinue(ridden.Position, (player, spot) =>
        {
            player.StartAt(spot + Vector3.Right * 3);
            var bicycle = player.Nearest("自行车");
            // Being kinematic is what marks the bicycle as parked here, though it was saved with
            // its rider still on it.
            Assert.True(Vector3.Distance(spot, bicycle.Position) < 0.1f && bicycle.Require<Body>().IsKinematic);
            player.Board("自行车");
            player.Ride(Vector3.Left, 1);
            Assert.True(bicycle.Position.X < spot.X - 3);
        });
    }

    [Fact]
    public void TheBasketIsTowedWithItsLoad()
    {
        using var player = Playtester.OnIsland(Yard);
        var basket = player.Nearest("菜篮子");
        var beet = player.Pick(player.Prepare(Things.Beet, Yard + new Vector3(-2, 0.4f, 0)));
        player.PlaceInto(basket);
        player.Board("自行车");
        player.Use("抓住货物");
        player.Ride(Vector3.Back, 0.5f);
        player.Ride(Vector3.Left, 2);
        player.Snapshot("bicycle-towing");
        player.Seconds(1);
        // The yard lies at X 21, so an X below 10 means that the basket was towed more than 11
        // units to the left with the beet still inside.
        Assert.True(basket.Position.X < 10 && beet.IsWithin(basket), $"The basket is at {basket.Position}.");

        player.Use("松开货物");
        var left = basket.Position;
        player.Ride(Vector3.Left, 0.6f);
        // Once released, the basket must stay behind while the bicycle rides on.
        Assert.True(Vector3.Distance(left, basket.Position) < 0.3f);
    }

    [Fact]
    public void ABoxedInRiderStaysMountedAndCanStillDrive()
    {
        using var player = Playtester.In("character");
        var bicycle = player.Board("自行车").Object;
        // Twelve pillars stand 30 degrees apart on a circle of radius 1.4. Neighbours are about
        // 0.72 units apart and each is 0.8 wide, so they overlap and leave no gap to step out
        // through. The list is built at once, so the pillars destroyed later are the same ones.
        var boxes = Enumerable.Range(0, 12)
            .Select(i => bicycle.Position.Flat + Quaternion.Euler(0, 30 * i, 0) * Vector3.Forward * 1.4f)
            .Select(spot => Scene.Create("Pillar", spot).With(new BoxCollider { Size = new(0.8f, 8, 0.8f) }))
            .ToList();
        player.Use("下车");
        // A refused dismount has to leave the rider mounted, with the reason in the log, and not
        // half way off.
        Assert.True(player.HasLogged("No safe pos to get out") && player.State == QMWPlayerState.Riding);

        boxes.ForEach(box => box.Destroy());
        var from = bicycle.Position;
        player.Ride(Vector3.Back, 1);
        Assert.True(Vector3.Distance(from, bicycle.Position) > 3);
        player.Dismount();
    }

    [Fact]
    public void TheCarSteersTheOtherWayInReverse()
    {
        using var player = Playtester.OnIsland(Yard);
        var car = player.Board("小汽车").Object;
        // The same sideways stick is used both ways: forward it must turn the car by 30 to 90
        // degrees, in reverse by as much the other way.
        Assert.InRange(Turned(Vector3.Forward + Vector3.Right, out var ahead), 30, 90);
        Assert.True(ahead > 3);
        player.Snapshot("car-driving");
        player.CloseUp("car-close", car.Position, distance: 6.5f, yaw: car.Forward.Yaw + 140);
        Assert.InRange(Turned(Vector3.Back + Vector3.Right, out ahead), -90, -30);
        Assert.True(ahead < -3);
        player.Dismount();
        player.Walk(player.Position - car.Position, 0.3f);

        // Returns the signed change of heading in degrees. Speed along the car's nose is read
        // right after the drive, negative in reverse, and the heading a second later, so turning
        // while it rolls out counts too.
        float Turned(Vector3 stick, out float speedAhead)
        {
            var yaw = car.Forward.Yaw;
            player.Ride(stick, 0.6f);
            speedAhead = Vector3.Dot(car.Require<Body>().Velocity, car.Forward);
            player.Seconds(1);
            return Maths.DeltaAngle(yaw, car.Forward.Yaw);
        }
    }

    [Fact]
    public void TheFairgroundRidesRockWiggleAndScoot()
    {
        using var player = Playtester.OnIsland(new(-70.5f, 0, -31.5f));
        player.Snapshot("rides");
        var pony = player.Nearest("Pony");
        player.Board("摇摇马");
        player.Ride(Vector3.Right, 0.4f);
        // The X part of the pony's up direction is the sine of its lean, so this range stands for
        // roughly 9 to 40 degrees.
        Assert.InRange(pony.Up.X, 0.15f, 0.65f);
        player.CloseUp("ride-pony", pony.Position + Vector3.Up, distance: 6);
        player.Dismount();
        player.Seconds(4);
        // Four seconds after the rider gets off, the pony must be back within about 6 degrees of
        // upright.
        Assert.True(pony.Up.Y > 0.995f);

        var scooter = player.Board("电动车").Object;
        player.Ride(Vector3.Forward, 0.6f);
        player.Ride(Vector3.Right, 1);
        Assert.True(scooter.Require<Body>().Velocity.Length() > 8);
        player.CloseUp("ride-scooter", scooter.Position, distance: 6, yaw: -25);
        player.Dismount();

        var swingCar = player.Board("扭扭车");
        var handling = swingCar.Require<QMWSwingCarCharacter>();
        // The swing car gains its speed from the stick going left and right in turn, here six
        // strokes of 0.1 seconds.
        for (var swing = 0; swing < 6; swing++)
        {
            player.Ride(swing % 2 == 0 ? Vector3.Left : Vector3.Right, 0.1f);
        }

        Assert.InRange(handling.walkSpeed, 8, 10);
        player.CloseUp("ride-swing-car", swingCar.Object.Position, distance: 6, yaw: -25);
        player.Dismount();
    }

    [Fact]
    public void TheBrakeChargesADashAndThePosedCyclistRidesAndGetsOff()
    {
        using var player = Playtester.In("character");
        var bicycle = player.Board("自行车");
        var (handling, body) = (bicycle.Require<QMWBicycleCharacter>(), bicycle.Require<Body>());
        // This direction stays held through the brake, the dash and the change of steering below,
        // until it is set back to zero.
        player.Steer(Vector3.Back);
        player.Hold(Key.LeftShift, () =>
        {
            player.Seconds(1.2f);
            // While the key is held the brake effect shows and the speed stays under 8.1. Letting
            // go must bring a burst above 12 and end the effect.
            Assert.True(handling.brakeTailEffects[0].IsEmitting && body.Velocity.Length() < 8.1f);
        });
        player.Seconds(0.8f);
        Assert.True(body.Velocity.Length() > 12 && !handling.brakeTailEffects[0].IsEmitting);
        player.Press(Key.M);
        player.Seconds(1);
        Assert.True(Vector3.Dot(body.Velocity, bicycle.Object.Forward) < -3, "Steered like a car, back is reverse.");
        player.Steer(Vector3.Zero);
        Assert.True(player.Nearest("Spinning top").Require<Body>().AngularVelocity.Y > 0.1f);

        // The key swaps the posed figure for a clone that rides the vehicle, and a second press
        // destroys the clone and shows the figure again.
        var (cyclist, posed) = (player.Nearest("Cyclist"), player.Nearest<QMWVehicle>());
        var parked = posed.Object.Position;
        player.Press(Key.T);
        player.Seconds(1);
        Assert.True(!cyclist.IsActive && Vector3.Distance(parked, posed.Object.Position) > 1);
        Assert.True(Vector3.Distance(posed.riderQMWHumanClone!.Object.Bone("LHand").Position, posed.lHandPoint!.Position) < 0.1f);
        player.Press(Key.T);
        Assert.True(cyclist.IsActive && posed.riderQMWHumanClone.IsGone());
    }
}
