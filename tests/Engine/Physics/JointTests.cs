/*
 * Hangs, swings and grips bodies on joints and compares their resting pose with simple statics or
 * geometry. Hook gives a fixed point to hang things on, and the tests let a few seconds pass so
 * that springs settle before they measure. Several change a joint or its other end while it is in
 * use, since such changes must take effect at once.
 */
namespace Fernhallow.Tests;

public class JointTests : PhysicsSandbox
{
    [Theory]
    [InlineData(100, 2)]
    [InlineData(5000, 10)]
    public void A_hanging_body_sags_by_its_weight_over_the_spring(float spring, float mass)
    {
        var weight = Ball(new(0, 10, 0));
        weight.Mass = mass;
        // Twice the root of spring times mass is critical damping, so the weight settles without
        // swinging. The sag is 2 * 9.81 / 100 = 0.196 in the first case and 0.0196 in the second.
        var joint = weight.Object.Add(new Joint
        {
            Connected = Hook(new(0, 10, 0)),
            LinearDrive = new(spring, 2 * MathF.Sqrt(spring * mass)),
        });
        Seconds(3);
        Assert.Equal(mass * 9.81f / spring, 10 - weight.Position.Y, 0.002f);

        // A drive of zero holds nothing, so the ball drops to the ground and rests at its radius.
        joint.LinearDrive = new(0, 0);
        Seconds(3);
        Assert.Equal(0.5f, weight.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Connecting_captures_the_turn_but_not_the_offset(bool locked)
    {
        var hand = Hook(new(0, 10, 0));
        var grip = hand.Object.Add(locked
            ? new Joint { Linear = Motions.Locked, Angular = Motions.Locked }
            : new Joint { LinearDrive = Drive.Tuned(8), AngularDrive = Drive.Tuned(8) });
        var item = Scene.Create("Item", new(2, 9, 0)).With(new BoxCollider { Center = new(0, 0.4f, 0) })
            .Add(new Body { UseGravity = false });
        item.Rotation = Quaternion.Euler(0, 30, 0);
        // The turn between the two is taken here, while the item is at 30 and the hand at 0. The
        // turn to 50 below comes too late to count.
        grip.Connected = item;
        item.Rotation = Quaternion.Euler(50, 0, 0);
        grip.Anchor = Vector3.Up;
        hand.Object.EulerAngles = new(0, 40, 0);
        Seconds(1.5f);
        // The item's origin goes to the anchor, 1 above the hand, although it began 2 aside and
        // its box is off centre. Its yaw is the captured 30 plus the hand's 40.
        Near(new(0, 11, 0), item.Position);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 70, 0), item.Rotation) < 1);
    }

    [Fact]
    public void A_joint_is_suspended_while_the_other_end_is_switched_off()
    {
        var (hook, weight) = (Hook(new(0, 3, 0)), Ball(new(0, 3, 0)));
        weight.Object.Add(new Joint { Connected = hook, Linear = Motions.Locked });
        Seconds(1);
        hook.Object.SetActive(false);
        Seconds(1);
        Near(new(0, 0.5f, 0), weight.Position);
        // The joint was only suspended, so it pulls the ball back up from the ground. Destroying
        // the hook ends it for good.
        hook.Object.SetActive(true);
        Seconds(1);
        Near(new(0, 3, 0), weight.Position);
        hook.Object.Destroy();
        Seconds(1);
        Near(new(0, 0.5f, 0), weight.Position);
    }

    [Fact]
    public void Hinges_and_sockets_keep_to_their_axis_and_swing()
    {
        var door = Crate(new(1, 5, 0));
        // With no other body the hinge is fixed to the world, here on the line x = 0, z = 0, which
        // the door circles at distance 1.
        door.Object.Add(Joint.Hinge(Axis.Y, new(-1, 0, 0)));
        door.Velocity = new(0, 0, 3);
        var arm = Crate(new(11, 5, 0));
        arm.Object.Add(Joint.Socket(Hook(new(10, 5, 0)), new(-1, 0, 0), swing: 30));
        Seconds(3);
        Assert.Equal((5, 1), (MathF.Round(door.Position.Y, 1), MathF.Round(door.Position.Flat.Length(), 1)));
        Assert.True(door.AngularVelocity.Length() > 1);
        // The arm is 1 long and sags to its limit of 30 degrees: 10 + cos 30 = 10.866 and 5 - sin
        // 30 = 4.5.
        Near(new(10.866f, 4.5f, 0), arm.Position, 0.06f);
    }

    /// <summary>
    /// Kinematic, so neither gravity nor the pull of a joint moves it.
    /// </summary>
    private static Body Hook(Vector3 at) => Scene.Create("Hook", at).Add(new Body { IsKinematic = true });
}
