/*
 * Measures network cost with one host and three joined guests, in three stages that share the same
 * session. Traffic is first taken while nobody is steered, then one guest times its own key
 * presses, and last the traffic is taken again with all players moving and a hundred carrots
 * thrown about. Traffic reads the connections' byte counters around an action, while Latency uses
 * a real-time stopwatch.
 */
using System.Diagnostics;
using Fernhallow.Tests.Playthroughs;

namespace Fernhallow.Tests;

public static class NetBench
{
    /// <summary>A host and three guests on the beach. The traffic is that of the guest who is sent most.</summary>
    [Benchmark("net")]
    public static void ThreeGuests()
    {
        using var host = Playtester.OnIsland();
        using Guest first = new(host), second = new(host), third = new(host);
        Guest[] guests = [first.Join(), second.Join(), third.Join()];
        // Ten seconds pass first, so that the burst of joining stays out of the idle figure.
        host.Seconds(10);
        Bench.Report("net_idle", Traffic(() => host.Seconds(10)), "kbit/s");
        Bench.Report("net_latency", first.AskInRealTime(Latency), "ms");

        // Integer division makes ten rows of ten: carrot 37 lies at x = 7 + 4 = 11 and z = 3 * 0.8
        // - 62 = -59.6.
        List<Body> bodies = [.. Enumerable.Range(0, 100)
            .Select(i => host.Prepare(Crops.Carrot, new(i % 10 + 4, 1, i / 10 * 0.8f - 62)).Require<Body>())];
        Bench.Report("net_busy", Traffic(() =>
        {
            // Twenty legs of half a second match the ten seconds of the idle measurement, and
            // turning round on alternate legs keeps the players near the carrots.
            for (int leg = 0; leg < 20; leg++)
            {
                Vector3 way = leg % 2 == 0 ? Vector3.Forward : Vector3.Back;
                host.Steer(way);
                Array.ForEach(guests, guest => guest.Do(way, (guest, way) => guest.Steer(way)));
                bodies.ForEach(body => (body.Velocity, body.AngularVelocity) = (Vector3.Up * 9 + way, Dice.InsideSphere * 6));
                host.Seconds(0.5f);
            }
        }), "kbit/s");
    }

    private static double Traffic(Action during)
    {
        (long[] before, float start) = ([.. Network.Connections.Select(guest => guest.BytesSent)], Clock.Time);
        during();
        // Counters are matched by position, so the connections must not change during the action.
        // 125,000 bytes in 10 seconds of game time make 100 kbit/s.
        return Network.Connections.Select((guest, i) => guest.BytesSent - before[i]).Max() * 8 / 1000.0 / (Clock.Time - start);
    }

    /// <summary>The median time from a press to the end of the first frame that shows the body a centimetre further on.</summary>
    private static double Latency(Playtester guest) => Enumerable.Range(0, 15).Select(press =>
    {
        // The wait lets the body settle, and grows by one frame with each press so that the
        // presses do not share one rhythm.
        guest.Frames(60 + press);
        SceneObject body = guest.Body.Require<KiboPlayer>().pbSkeleton!.Bone("Body");
        (Vector3 stood, var watch) = (body.Position, Stopwatch.StartNew());
        guest.Steer(press % 2 == 0 ? Vector3.Forward : Vector3.Back);
        guest.Until(() => Vector3.Distance(body.Position.Flat, stood.Flat) > 0.01f);
        double taken = watch.Elapsed.TotalMilliseconds;
        guest.Steer(Vector3.Zero);
        return taken;
    }).Order().ElementAt(7);
}
