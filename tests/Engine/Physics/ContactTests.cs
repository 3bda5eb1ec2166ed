/*
 * Checks which contacts are reported, to whom and how often. An Ear on an object counts the
 * trigger calls and keeps the collisions it gets, and the tests compare its tallies after stepping
 * frames.
 */
namespace Fernhallow.Tests;

public class ContactTests : PhysicsSandbox
{
    [Fact]
    public void A_trigger_reports_every_kind_of_collider_and_again_when_rearmed()
    {
        // Spans y from 0.5 to 3.5, so it clears the ground, which would otherwise be a fifth
        // collider.
        var area = Block(new(0, 2, 0), new(10, 3, 10));
        area.IsTrigger = true;
        var ear = area.Object.Add<Ear>();
        var sleeper = Crate(new(0, 0.6f, 0));
        sleeper.Object.LocalScale = new(1.2f);
        Crate(new(3, 2, 0)).IsKinematic = true;
        Block(new(-3, 2, 0), Vector3.One);
        Block(new(0, 2, 3), Vector3.One).IsTrigger = true;
        Until(() => sleeper.IsSleeping);
        // One each for the sleeping, the kinematic, the bodiless and the trigger collider.
        Assert.Equal(4, ear.Entered);

        // Off and on again between two frames counts as four new entries but no leaving. Stayed
        // then gains 4 in each of 2 frames, the frame of entry included.
        area.Enabled = false;
        area.Enabled = true;
        ear.Stayed = 0;
        Frames(2);
        Assert.Equal((8, 8, 0), (ear.Entered, ear.Stayed, ear.Left));

        sleeper.Position = new(30, 1, 0);
        Frames();
        Assert.Equal((8, 1), (ear.Entered, ear.Left));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void A_landing_is_reported_once_to_collider_and_body_with_the_speed_before_it(float speed)
    {
        // The body has no collider itself; its foot lands for it, and both must hear of the same
        // hit.
        var body = Scene.Create("Body", new(33, 2, 41)).Add(new Body { Velocity = new(0, -speed, 0) });
        var foot = body.Object.AddChild("Foot").With(new SphereCollider { Radius = 0.15f }).Add<Ear>();
        var (whole, ground) = (body.Object.Add<Ear>(), Ground.Object.Add<Ear>());
        Seconds(3);

        var hit = Assert.Single(whole.Hits);
        Assert.Equal(hit, Assert.Single(foot.Hits));
        Assert.Same(Ground, hit.Collider);
        Near(Vector3.Up, hit.Normal, 1e-3f);
        Near(new(33, 0, 41), hit.Point, 0.2f);
        // The sphere's underside falls 2 - 0.15 = 1.85, so a start at 3 lands at the root of 9 +
        // 36.3, about 6.7. A speed read after the contact would be near zero.
        Assert.Equal(MathF.Sqrt(speed * speed + 2 * 9.81f * 1.85f), hit.RelativeVelocity.Y, 0.3f);
        Assert.Same(body, Assert.Single(ground.Hits).Body);
    }

    [Fact]
    public void Layers_that_do_not_meet_neither_block_nor_notice()
    {
        // Solid, not a trigger, so without the layer rule the ball would stop on it at 3.
        var water = Block(new(0, 2, 0), new(5, 1, 5));
        water.Object.Layer = Layers.WaterSurface;
        var ear = water.Object.Add<Ear>();
        var ball = Ball(new(0, 4, 0));
        Seconds(2);
        Near(new(0, 0.5f, 0), ball.Position);
        Assert.Empty(ear.Hits);
    }

    private sealed class Ear : Component
    {
        public int Entered, Stayed, Left;
        public List<Collision> Hits = [];

        protected override void OnTriggerEnter(Collider other) => Entered++;

        protected override void OnTriggerStay(Collider other) => Stayed++;

        protected override void OnTriggerExit(Collider other) => Left++;

        protected override void OnCollisionEnter(Collision collision) => Hits.Add(collision);
    }
}
