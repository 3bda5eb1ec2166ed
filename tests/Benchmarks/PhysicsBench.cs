/*
 * Builds the same thousand crates twice, once as scene objects and once directly in a Jitter
 * world, and steps both in the same loop. Taking turns exposes both to similar conditions on the
 * machine, which makes the ratio of their medians steadier than two separate runs would. The
 * scene's side is timed over a whole frame, so its figure includes what the engine does around the
 * solver. Allocation is counted for that side alone.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Fernhallow.Tests;

/// <summary>
/// What it costs to have the solver's bodies be scene objects: the same stacks of crates, stepped both ways in turn.
/// </summary>
public static class PhysicsBench
{
    private const int Crates = 1000, WarmUp = 400, Steps = 400;

    [Benchmark("physics")]
    public static void Measure()
    {
        using var sandbox = new Sandbox();
        Scene.Create("Ground", new(0, -1, 0)).Add(new BoxCollider { Size = new(200, 2, 200) });
        // Crates at rest would otherwise fall asleep and cost almost nothing; both worlds keep
        // them awake.
        Simulation.Current.World.AllowDeactivation = false;

        // The iteration count is copied from the scene's world, so that both solvers do equal work
        // per step.
        using var bare = new World { AllowDeactivation = false, SolverIterations = Simulation.Current.World.SolverIterations };
        AddBare(bare, new(0, -1, 0), new(200, 2, 200)).MotionType = MotionType.Static;
        for (int i = 0; i < Crates; i++)
        {
            // Layers hold 16 by 16 crates, two units apart. Crate 300 is in the second layer, at x
            // = 12 * 2 - 16 = 8, y = 1.05 + 0.6 = 1.65 and z = 2 * 2 - 16 = -12.
            var at = new Vector3(i % 16 * 2 - 16, i / 256 * 1.05f + 0.6f, i / 16 % 16 * 2 - 16);
            Scene.Create("Crate", at).With(new BoxCollider(), new Body());
            AddBare(bare, at, Vector3.One);
        }

        List<double> bareTimes = new(Steps), ourTimes = new(Steps);
        long allocated = 0;
        // Steps below zero run both worlds but record nothing, which leaves time for compilation
        // and for the stacks to settle.
        for (int step = -WarmUp; step < Steps; step++)
        {
            long start = Stopwatch.GetTimestamp();
            bare.Step(Clock.FixedStep, multiThread: false);
            // Read after the bare step, so that its allocations are left out; only those of this
            // thread are counted.
            long middle = Stopwatch.GetTimestamp(), before = GC.GetAllocatedBytesForCurrentThread();
            Run.Frame(Clock.FixedStep);
            if (step < 0)
                continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            ourTimes.Add(Stopwatch.GetElapsedTime(middle).TotalMilliseconds);
            bareTimes.Add(Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds);
        }

        Bench.Report("physics_bare", Median(bareTimes), "ms");
        Bench.Report("physics_overhead", Median(ourTimes) / Median(bareTimes), "x");
        Bench.Report("physics_alloc", allocated / (double)Steps, "bytes");
    }

    /// <summary>
    /// With 400 times this takes the 201st smallest, the upper of the two middle ones.
    /// </summary>
    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static RigidBody AddBare(World world, Vector3 at, Vector3 size)
    {
        var body = world.CreateRigidBody();
        (body.Position, body.Friction, body.Damping) = (at, Surface.Plain.Friction, (0, 0));
        body.AddShape(new BoxShape(size));
        return body;
    }
}
