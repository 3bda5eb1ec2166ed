namespace Fernhallow.Tests.Playthroughs;

// Getting about. The camera looks north, so the stick's directions are the world's; the character knows eight of them.
public sealed partial class Playtester
{
    private const float SlowestPace = 1.5f;

    /// <summary>Leans on the move keys or the stick until told otherwise; zero lets go.</summary>
    public void Steer(Vector3 direction)
    {
        var nearestOfEight = direction.Flat == Vector3.Zero
            ? Vector3.Zero
            : Quaternion.Euler(0, MathF.Round(direction.Yaw / 45) * 45, 0) * Vector3.Forward;
        if (Using == Device.Gamepad)
        {
            Gamepad.SetSticks(new Vector2(MathF.Round(nearestOfEight.X), MathF.Round(nearestOfEight.Z)).Normalized, Vector2.Zero);
            return;
        }
        Keyboard.Set(Key.W, nearestOfEight.Z > 0.5f);
        Keyboard.Set(Key.S, nearestOfEight.Z < -0.5f);
        Keyboard.Set(Key.A, nearestOfEight.X < -0.5f);
        Keyboard.Set(Key.D, nearestOfEight.X > 0.5f);
    }

    public void Walk(Vector3 direction, float seconds)
    {
        Steer(direction);
        Seconds(seconds);
        Halt();
    }

    /// <summary>Walks in one direction until something is so.</summary>
    public void Walk(Vector3 direction, Func<bool> until, float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "")
    {
        Steer(direction);
        Until(until, seconds, what);
        Halt();
    }

    /// <summary>Lets go and waits to stand.</summary>
    public void Halt()
    {
        Steer(Vector3.Zero);

        // A guest's keys take a while to reach the host.
        Frames(GuestInHand is null ? 2 : 10);
        Within(1, () => Body.Get<Body>() is not { } body || body.Velocity.Flat.Length() < 0.2f);
    }

    /// <summary>Walks round whatever is in the way to a spot, and stops there.</summary>
    public void WalkTo(Vector3 spot, float within = 0.5f) => Travel(() => spot, within, () => false);

    /// <summary>Walks up to a thing, or as near as it lets one come, and turns to it.</summary>
    public void WalkTo(SceneObject thing, float within = 1.7f)
    {
        Travel(() => thing.Position, within, () => false);
        Face(thing.Position);
    }

    /// <summary>Walks toward a thing, and stops as soon as something is so, such as its button being lit.</summary>
    public void Approach(SceneObject thing, Func<bool> until,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "")
    {
        // Sliding to a stop can undo what was so a moment before, so there are a few tries.
        for (int tries = 0; tries < 4 && !until(); tries++)
        {
            Travel(() => thing.Position, 0.9f, until);
            if (!until())
                Face(thing.Position);
        }
        Until(until, 0.5f, what);
    }

    /// <summary>Turns toward a point with the shortest taps that do it.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position).Flat;
        for (int taps = 0; taps < 12 && Vector3.Angle(Body.Forward, direction) > 30; taps++)
        {
            Steer(direction);
            Seconds(0.04f);
            Halt();
        }
    }

    private void Travel(Func<Vector3> goal, float within, Func<bool> done)
    {
        var way = WayTo(goal(), within);
        float deadline = Clock.Time + 10 + way.Zip(way.Skip(1), Vector3.Distance).Sum() / SlowestPace;
        var (checkedAt, checkedFrom, setbacks) = (Clock.Time, Position, 0);
        for (int next = 1; DistanceTo(goal()) > within && !done(); Frames())
        {
            bool isLast = next >= way.Count - 1;
            if (DistanceTo(way[Math.Min(next, way.Count - 1)]) < 0.3f)
            {
                if (isLast)
                    break;
                next++;
            }
            Steer(way[Math.Min(next, way.Count - 1)] - Position);
            if (Clock.Time > deadline)
                Fail($"Could not get to ({goal().X:0.0}, {goal().Z:0.0})");
            if (Clock.Time - checkedAt < 0.75f)
                continue;

            if (DistanceTo(checkedFrom) < 0.4f)
            {
                if (isLast && DistanceTo(way[^1]) < 1.2f)
                    break;
                Walk(Quaternion.Euler(0, setbacks++ % 2 == 0 ? 110 : -110, 0) * (way[Math.Min(next, way.Count - 1)] - Position), 0.35f);
            }
            (way, next, checkedAt, checkedFrom) = (WayTo(goal(), within), 1, Clock.Time, Position);
        }
        Halt();
    }

    private List<Vector3> WayTo(Vector3 goal, float within)
    {
        // A wide berth where there is room for one, and as near as can be to a goal that is itself an obstacle.
        foreach (float reach in new[] { MathF.Max(within, 1), within + 1, within + 3 })
        {
            foreach (float radius in new[] { 0.7f, 0.52f })
            {
                if (PathQuery.Find(Position, goal.Flat, radius, reach) is [_, ..] way)
                    return way;
            }
        }
        Fail($"There is no way to ({goal.X:0.0}, {goal.Z:0.0})");
        return [];
    }
}
