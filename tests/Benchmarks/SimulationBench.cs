/*
 * Runs frames of a sixtieth of a second as fast as they will go and records the time and
 * allocation of each one after the warm-up. The player turns round after each leg of 300 frames,
 * or five seconds of game time, and so stays in the same area.
 */
using System.Diagnostics;
using Fernhallow.Tests.Playthroughs;

namespace Fernhallow.Tests;

/// <summary>What a frame of the island costs without a display, while the player walks up and down the farm.</summary>
public static class SimulationBench
{
    private const int FramesPerLeg = 300, WarmUpLegs = 24, Legs = 12;

    [Benchmark("island")]
    public static void Measure()
    {
        using var player = Playtester.OnIsland(new(0, 0, -40));
        var times = new double[Legs * FramesPerLeg];
        long allocated = 0;
        // Negative legs are the warm-up; recording starts at leg 0, so that the index into the
        // times starts at 0 too.
        for (int leg = -WarmUpLegs; leg < Legs; leg++)
        {
            player.Steer(leg % 2 == 0 ? Vector3.Forward : Vector3.Back);
            for (int frame = 0; frame < FramesPerLeg; frame++)
            {
                long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
                Run.Frame(1 / 60f);
                if (leg < 0)
                    continue;
                times[leg * FramesPerLeg + frame] = Stopwatch.GetElapsedTime(start).TotalSeconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
        }

        Array.Sort(times);
        // The 3600 frames stand for 60 seconds of game time; if they take 30 seconds, the speed is
        // 2.
        Bench.Report("sim_speed", times.Length / 60.0 / times.Sum(), "x");
        Bench.Report("frame_alloc", allocated / times.Length, "bytes");
        // Relies on the sort above: entry 3564 is divided by the median at 1800, which shows how
        // far slow frames stand out.
        Bench.Report("frame_p99", times[times.Length * 99 / 100] / times[times.Length / 2], "x");
    }
}
