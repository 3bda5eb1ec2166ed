/*
 * Puts colliders in place and asks the physics queries and the path finder about them, without
 * stepping a frame in between. Answers must therefore reflect the scene as it stands at the call,
 * including moves, scaling and switches made just before it.
 */
namespace Fernhallow.Tests;

public class QueryTests : PhysicsSandbox
{
    [Fact]
    public void Queries_see_what_happened_earlier_in_the_same_frame()
    {
        var ball = Ball(new(0, 5, 0)).Require<Collider>();
        Assert.Equal([ball], Physics.OverlapSphere(new(0, 5, 0), 0.1f));

        ball.Object.Position = new(9, 5, 0);
        Assert.Empty(Physics.OverlapSphere(new(0, 5, 0), 0.1f));
        // The box has half sides of 0.6 and so begins at x = 10.4. The ball ends at 9.5 now, but
        // at 10.5 once it is scaled by 3.
        Assert.Empty(Physics.OverlapBox(new(11, 5, 0), new(0.6f)));

        ball.Object.LocalScale = new(3);
        Assert.Equal(new Bounds(new(9, 5, 0), new(3)), ball.Bounds);
        Assert.Equal([ball], Physics.OverlapBox(new(11, 5, 0), new(0.6f)));
        Assert.Equal([Ground, ball], Physics.OverlapCapsule(new(9, 9, 0), new(9, 0, 0), 0.1f));
        Assert.Equal([Ground], Physics.OverlapCapsule(new(9, 9, 0), new(9, 0, 0), 0.1f, Layers.Ground));

        ball.IsTrigger = true;
        // A trigger is left out only on request, a disabled collider in either case.
        Assert.False(Physics.CheckSphere(new(9, 5, 0), 1, triggers: false));
        ball.Enabled = false;
        Assert.False(Physics.CheckSphere(new(9, 5, 0), 1));
    }

    [Fact]
    public void A_ray_passes_out_of_the_collider_that_it_starts_in()
    {
        Ball(new(0, 9, 0));
        // Lies along X from -2 to 2, with its top at y = 5.5. The ray starts inside the ball and
        // must report the log, not the ball.
        var log = Scene.Create("Log", new(0, 5, 0)).Add(new CapsuleCollider { Along = Axis.X, Height = 4 });
        Assert.True(Physics.Raycast(new(0, 9, 0), Vector3.Down, out var hit));
        Assert.Same(log, hit.Collider);
        Near(new(0, 5.5f, 0), hit.Point, 1e-3f);
        // At x = 1.9 the ray misses the ball and meets the log's rounded end. Hits come nearest
        // first.
        Assert.Equal([log, Ground], Physics.RaycastAll(new(1.9f, 9, 0), Vector3.Down).Select(each => each.Collider));
        // The log is 3.5 away, just out of reach.
        Assert.False(Physics.Raycast(new(0, 9, 0), Vector3.Down, out _, distance: 3.4f));
    }

    [Fact]
    public void Level_ground_is_exactly_level_also_at_a_seam()
    {
        Block(new(-5, 1, 0), new(10, 2, 10));
        // The quarter turn gives the two blocks different axes, so rounding could tilt the normal
        // where they meet at x = 0.
        Block(new(5, 1, 0), new(10, 2, 10)).Object.EulerAngles = new(0, 90, 0);
        for (float x = -0.05f; x < 0.05f; x += 0.001f)
        {
            Assert.True(Physics.SphereCast(new(x, 3, 0), 0.51f, Vector3.Down, out var hit, 2));
            Assert.Equal(Vector3.Up, hit.Normal);
            // From 3 down to the top at 2, less the radius of 0.51.
            Assert.Equal(0.49f, hit.Distance, 2e-3f);
        }
    }

    [Fact]
    public void A_path_leads_through_the_gap_in_a_wall_and_nowhere_once_that_is_shut()
    {
        // A closed yard round the start, but for the front wall, which runs from x = -10 to 6 and
        // leaves a gap up to the side wall at 10.
        foreach (var (at, size) in new (Vector3, Vector3)[]
        {
            (new(-2, 1, 0), new(16, 2, 0.2f)), (new(-10, 1, -5), new(0.2f, 2, 10)),
            (new(10, 1, -5), new(0.2f, 2, 10)), (new(0, 1, -10), new(20, 2, 0.2f)),
        })
            Block(at, size);
        Crate(new(8, 0.5f, 0));
        Vector3 from = new(0, 1, -0.6f), to = new(0, 1, 5);

        var corners = PathQuery.Find(from, to);
        Assert.Equal((from, to), (corners[0], corners[^1]));
        Assert.InRange(corners.Count, 3, 7);
        // The way out passes between the wall's end at 6 and the crate's side at 7.5.
        Assert.InRange(corners.Max(corner => corner.X), 6.5f, 7.5f);

        // Fills x from 6 to 10. No path is an empty list, not null.
        Block(new(8, 1, 0), new(4, 2, 0.2f));
        Assert.Empty(PathQuery.Find(from, to));
    }
}
