/*
 * Drives a walking character through simulated physics and checks its speed, heading, contact with
 * walls and slopes, jumps and behaviour at a cliff. The constructor builds one walker, whose
 * centre is 1 above the ground when it stands. Tests give orders through QMWNPCMovementInput or
 * straight to CharacterManager, let time pass, then read the rigidbody and the state flags.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Tests;

public class CharacterControllerTests : PhysicsSandbox
{
    private readonly CharacterManager walker;
    private readonly QMWNPCMovementInput input = new();

    public CharacterControllerTests() =>
        walker = Scene.Add(new SceneObject("Walker") { LocalPosition = Vector3.Up }.With(
            new Body { Mass = 10, Frozen = Freeze.Tilt }, new CapsuleCollider(),
            new CharacterManager(), input, new QMWMovementMgr(), new QMWParameter())).Require<CharacterManager>();

    private Vector3 Position => walker.Object.Position;

    /// <summary>
    /// The length of the input does not matter: 0.2 and 5 both give full speed. Its direction snaps
    /// to the nearest multiple of 45 degrees, so (-3, 4), which points to about 323, becomes 315.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.005f, 90)]
    [InlineData(-3, 4, 315)]
    [InlineData(0, -0.2f, 180)]
    public void It_walks_at_full_speed_in_one_of_eight_directions_and_keeps_its_facing(float x, float z, float heading)
    {
        // A camera's heading steers only players.
        Scene.Create("Camera").With(new Camera()).EulerAngles = new(0, 70, 0);
        input.SetMoveAxis(new(x, 0, z));
        Seconds(2);
        Assert.Equal(0, Maths.DeltaAngle(heading, walker.rigidbody.Velocity.Yaw), 0.5f);
        Assert.InRange(walker.rigidbody.Velocity.Length(), 5, 6);

        input.SetMoveAxis(Vector3.Zero);
        Seconds(1);
        Near(Vector3.Zero, walker.rigidbody.Velocity, 0.01f);
        Assert.Equal(0, Maths.DeltaAngle(heading, walker.curAngle), 0.5f);
        Assert.True(walker.isGrounded && !walker.isTouchingSlope);
        Assert.Equal(1, Position.Y, 0.02f);
    }

    [Fact]
    public void It_stops_at_a_wall_without_jitter_and_feels_it()
    {
        // The wall is 1 thick around z = 3.5, so its near face is at 3, and the walker's centre
        // rests at 2.5. Checking 25 frames in a row catches a body that is pushed in and out.
        Block(new(0, 2, 3.5f), new(10, 4, 1)).Object.Layer = Layers.Ground;
        input.SetMoveAxis(Vector3.Forward);
        Seconds(2);
        for (int i = 0; i < 25; i++)
        {
            Frames();
            Near(new(0, 1, 2.5f), Position);
        }
        Assert.Equal((true, Vector3.Back), (walker.isTouchingWall, walker.wallNormal));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(60, false)]
    public void It_climbs_only_a_gentle_slope(float degrees, bool climbs)
    {
        var ramp = Block(new(0, 0, 3), new(10, 0.01f, 40)).Object;
        (ramp.Layer, ramp.EulerAngles) = (Layers.Ground, new(-degrees, 0, 0));
        input.SetMoveAxis(Vector3.Forward);
        Seconds(3);
        Assert.Equal(climbs, Position.Y > 2);
    }

    [Fact]
    public void Turn_requests_and_looks_go_the_short_way_round()
    {
        // Pointing to negative X is a heading of 270, a quarter turn to the left instead of three
        // quarters to the right.
        walker.RotateToDirection(new(-1, 0));
        Until(() => !walker.hasRotateTargetAngle, 1);
        Assert.Equal(270, walker.curAngle, 0.2f);

        // The bird's bearing is -170, which equals 190. Halfway between 170 and 190 is 180, while
        // a plain average of 170 and -170 would give 0 and look the opposite way.
        walker.targetAngle = 170;
        walker.SetFaceLockTarget(Scene.Create("Bird", Quaternion.Euler(0, -170, 0) * Vector3.Forward * 50), 0.5f, 0);
        Assert.Equal(180, MathF.Abs(walker.GetLookLockAtTargetAngle()), 0.1f);

        // For one second the walker must keep its 270. The check at 0.9 falls inside the lock, and
        // the one a second later finds it facing the bird at 190.
        walker.LockRotationSometime(1);
        Seconds(0.9f);
        Assert.Equal(270, walker.curAngle, 0.5f);
        Seconds(1);
        Assert.Equal(190, walker.curAngle, 0.5f);
    }

    [Fact]
    public void One_press_is_one_jump_at_any_frame_rate()
    {
        var heights = new float[] { 20, 50, 240 }.Select(rate =>
        {
            FramesPerSecond = rate;
            Until(() => walker.isGrounded && walker.rigidbody.Velocity.Length() < 1e-3f);
            // The press lasts a single frame, which is 50 ms at 20 frames per second but only
            // about 4 ms at 240, and a jump has to start in either case.
            input.jump = true;
            Frames();
            input.jump = false;
            Until(() => walker.isJumping, 0.1f);
            // The height is read as soon as the upward speed is gone, which is the top of the
            // jump.
            Until(() => walker.rigidbody.Velocity.Y < 0);
            return Position.Y;
        }).ToList();
        // ToList has run the three jumps once and in order, so the one at 50 frames per second can
        // serve as the measure for the others.
        Assert.All(heights, height => Assert.Equal(heights[1], height, 0.1f));
    }

    [Fact]
    public void Fall_protection_stops_it_at_a_cliff_and_a_lost_input_leaves_the_last_command()
    {
        walker.enableFallProtection = true;
        walker.Object.Position = new(0, 1, 95);
        input.SetMoveAxis(Vector3.Forward);
        Frames(5);
        // With the input component gone, the walker keeps the last forward command. Three seconds
        // at 5 or more would carry it far beyond z = 100, so stopping there at height 1 is the
        // work of the fall protection.
        input.RemoveNow();
        Seconds(3);
        Near(new(0, 1, 100), Position, 0.3f);
    }
}
