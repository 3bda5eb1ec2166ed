/*
 * Drops, pushes and slides bodies over the sandbox ground and compares where they end up with
 * values worked out by hand. A test places its bodies, steps frames and then reads position or
 * velocity. With the base class's 50 frames a second a frame is one step of 0.02 s, and the
 * numbers rest on that; two tests switch to 144 so that frames and steps fall out of line.
 */
namespace Fernhallow.Tests;

public class BodyTests : PhysicsSandbox
{
    [Fact]
    public void Bodies_come_to_rest_and_fall_when_their_support_goes()
    {
        var shelf = Block(new(70, 2, 60), new(3, 0.2f, 3));
        var crate = Crate(new(70, 4, 60));
        var ball = Ball(new(-60, 2, 55));
        // The box sits 2 to the side of the object's origin with its underside level with it. The
        // object must drop straight by 1 and not tip over.
        var offCentre = Scene.Create("Lopsided", new(0, 1, 0)).With(new BoxCollider { Center = new(2, 0.5f, 0) }).Add<Body>();
        Until(() => crate.IsSleeping && ball.IsSleeping && offCentre.IsSleeping, 4);
        // The shelf is 0.2 thick round y = 2, so its top is at 2.1 and the crate's centre rests
        // 0.5 above that.
        Near(new(70, 2.6f, 60), crate.Object.Position);
        Near(new(-60, 0.5f, 55), ball.Object.Position);
        Near(Vector3.Zero, offCentre.Object.Position);

        // The crate is asleep by now and has to wake when the shelf goes.
        shelf.Object.Destroy();
        Seconds(2);
        Near(new(70, 0.5f, 60), crate.Object.Position, 0.1f);
    }

    /// <summary>
    /// The push is 10 on a mass of 2. A force gives 10 / 2 * 0.02 = 0.1 and an acceleration 10 *
    /// 0.02 = 0.2, while an impulse gives 10 / 2 = 5 and a velocity change the full 10.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.1f)]
    [InlineData(Push.Acceleration, 0.2f)]
    [InlineData(Push.Impulse, 5)]
    [InlineData(Push.VelocityChange, 10)]
    public void A_push_acts_once_also_on_a_body_of_only_triggers(Push push, float speed)
    {
        var body = Ball(new(0, 5, 0));
        (body.Mass, body.UseGravity, body.Require<Collider>().IsTrigger, body.AngularVelocity) = (2, false, true, new(0, 90, 0));
        body.AddForce(new(10, 0, 0), push);
        // Five steps, so a push that went on acting would show up as a higher speed.
        Frames(5);
        Near(new(speed, 0, 0), body.Velocity, 1e-4f);
        Near(new(0, 90, 0), body.AngularVelocity, 1e-3f);
    }

    [Fact]
    public void A_kinematic_body_carries_the_speed_of_its_motion_but_not_of_a_teleport()
    {
        var paddle = Crate(new(0, 0.5f, 0));
        paddle.IsKinematic = true;
        var ball = Ball(new(1.2f, 0.5f, 0));
        for (int i = 0; i < 25; i++)
        {
            // 0.08 in a step of 0.02 s is a speed of 4. After 25 steps the paddle's front is at 2
            // + 0.5, so the ball's centre has been pushed to about 3.
            paddle.Object.Position += new Vector3(0.08f, 0, 0);
            Frames();
        }
        Near(new(4, 0, 0), paddle.Velocity);
        Assert.True(ball.Position.X > 2.9f);

        paddle.Teleport(new(1, 0.5f, 0), Quaternion.Identity);
        Frames();
        Assert.Equal(Vector3.Zero, paddle.Velocity);
    }

    [Fact]
    public void Small_fast_bodies_bounce_off_thin_floors_and_overlaps_part_gently()
    {
        Block(new(0, 5, 0), new(4, 0.05f, 4));
        var pellet = Ball(new(0, 9, 0), 0.05f);
        pellet.Require<Collider>().Surface = new(0.5f, Bounce: 0.5f);
        // At 90 the pellet covers 1.8 in a step, far more than the floor's 0.05, so a check of end
        // positions alone would miss the floor.
        pellet.Velocity = new(0, -90, 0);
        // The crates are 1 wide and 0.2 apart, so they overlap by 0.8 and must separate without
        // being flung away.
        var (a, b) = (Crate(new(20, 0.5f, 0)), Crate(new(20.2f, 0.5f, 0)));
        for (int i = 0; i < 40; i++)
        {
            Frames();
            Assert.True(pellet.Position.Y > 5 && a.Velocity.Length() < 2, $"{pellet.Position} {a.Velocity}");
        }
        // Half of 90 comes back, less what gravity takes in the rest of the 0.8 s.
        Assert.InRange(pellet.Velocity.Y, 30, 45);
        Assert.InRange(Vector3.Distance(a.Position, b.Position), 0.95f, 1.5f);
    }

    [Fact]
    public void Friction_belongs_to_the_collider_and_can_change_in_mid_slide()
    {
        var crate = Crate(new(0, 0.5f, 0));
        crate.Require<Collider>().Surface = Surface.Slippery;
        crate.Velocity = new(3, 0, 0);
        Seconds(1);
        Near(new(3, 0, 0), crate.Velocity);

        // Changed while the crate is sliding; the new friction must count for the contact that
        // already exists.
        crate.Require<Collider>().Surface = Surface.Plain;
        Seconds(1);
        Near(Vector3.Zero, crate.Velocity);
    }

    [Fact]
    public void A_nested_body_keeps_its_own_course_while_child_colliders_join_the_parent()
    {
        var parent = Scene.Create("Parent", new(0, 5, 0)).Add(new Body { Frozen = Freeze.Rotation });
        var nested = parent.Object.AddChild("Nested", new(3, 0, 0)).With(new SphereCollider()).Add(new Body { UseGravity = false });
        // The foot has no body of its own, so it belongs to the parent's. Its underside is 1.5
        // below the parent, which is the height the parent rests at, and 0.75 once the scale is
        // halved.
        var foot = parent.Object.AddChild("Foot", new(0, -1, 0)).Add<BoxCollider>();
        FramesPerSecond = 144;
        Seconds(2);
        Assert.Same(parent, foot.Body);
        Near(new(0, 1.5f, 0), parent.Object.Position);
        Near(new(3, 5, 0), nested.Object.Position, 1e-3f);

        parent.Object.LocalScale = new(0.5f);
        Seconds(2);
        Near(new(0, 0.75f, 0), parent.Object.Position);
    }

    [Fact]
    public void Interpolated_motion_is_even_and_a_switched_off_body_keeps_its_speed()
    {
        FramesPerSecond = 144;
        var ball = Ball(new(0, 5, 0));
        (ball.UseGravity, ball.Velocity) = (false, new(14.4f, 0, 0));
        Frames(10);
        for (int i = 0; i < 20; i++)
        {
            float before = ball.Object.Position.X;
            // Turning the object by hand in each frame must not upset its interpolated position. A
            // speed of 14.4 at 144 frames a second is 0.1 a frame.
            ball.Object.Rotate(new(0, 5, 0));
            Frames();
            Assert.Equal(0.1f, ball.Object.Position.X - before, 0.002f);
        }

        ball.Object.SetActive(false);
        Seconds(1);
        Assert.False(Physics.CheckSphere(ball.Position, 1));
        ball.Object.SetActive(true);
        Frames(5);
        Near(new(14.4f, 0, 0), ball.Velocity);
    }

    [Fact]
    public void Bodies_parked_far_below_come_back_unharmed()
    {
        // Both crates share one spot, a million below the ground, so they overlap as well as being
        // far out.
        Body[] parked = [Crate(new(0, -1e6f, 0)), Crate(new(0, -1e6f, 0))];
        Seconds(1);
        parked[0].Teleport(new(0, 1, 0), Quaternion.Identity);
        parked[0].Stop();
        Seconds(1);
        Near(new(0, 0.5f, 0), parked[0].Position);
    }

    [Fact]
    public void The_same_seed_gives_the_same_heap()
    {
        // Compared value by value with no tolerance, so the simulation has to repeat exactly.
        Assert.Equal(Heap(), Heap());

        List<Vector3> Heap()
        {
            Run.Begin([], seed: 7);
            Block(new(0, -1, 0), new(50, 2, 50));
            // ToList matters: it creates the crates, and draws their dice in order, before the
            // five seconds run.
            var crates = Enumerable.Range(1, 40).Select(i => Crate(new(Dice.Range(-1f, 1f), i * 1.1f, Dice.Range(-1f, 1f))))
                .ToList();
            Seconds(5);
            return crates.ConvertAll(crate => crate.Position);
        }
    }
}
