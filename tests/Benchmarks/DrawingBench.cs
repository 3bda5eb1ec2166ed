using System.Diagnostics;
using Fernhallow.Desktop;
using Fernhallow.Tests.Playthroughs;

namespace Fernhallow.Tests;

/// <summary>What the island costs to open and to draw, at 1280 by 720.</summary>
public static class DrawingBench
{
    [Benchmark("island")]
    public static void Measure()
    {
        // As the launcher does: a build's first run records what opening compiles, and later runs open as a returning player's.
        StartupProfile.Begin(Path.Combine(AppContext.BaseDirectory, "startup-cache"));
        using var window = new GameWindow();
        using var player = new Playtester("start");
        window.Draw();

        var opening = Stopwatch.StartNew();
        Scene.Load("island");
        player.Until(() => Scene.Find<KiboPlayer>() is not null);
        window.Draw();
        Bench.Report("open_s", opening.Elapsed.TotalSeconds, "s");
        player.ClosePopups();

        (Vector3 Spot, int Calls, int Triangles)[] views =
        [
            .. Noise.Strew(Terrain.Extent, 9, looseness: 0).Where(Borders.Enclose).Select(spot =>
            {
                Look(spot);
                window.Draw();
                return (spot, window.DrawCalls, window.Triangles);
            }),
        ];
        Bench.Report("draw_calls", views.Max(view => view.Calls), "calls");
        Bench.Report("draw_triangles", views.Max(view => view.Triangles), "triangles");

        double busiest = new[] { views.MaxBy(view => view.Calls), views.MaxBy(view => view.Triangles) }.Max(view =>
        {
            Look(view.Spot);
            return FrameTime(window);
        });
        Bench.Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");

        Scene.Open(new ScenePlan("bare", scene =>
        {
            FollowCamera.Build(scene);
            scene.AddChild("Ground").Looks(Kit.Disc(100, Palette.Grass));
        }));
        double bare = FrameTime(window);
        Bench.Report("draw_ms", busiest, "ms");
        Bench.Report("draw_bare_ms", bare, "ms");
        Bench.Report("draw_ratio", busiest / bare, "x");
    }

    /// <summary>Puts the camera where it would be with the player on a spot.</summary>
    private static void Look(Vector3 spot) =>
        Camera.Main!.Object.Position = spot + Vector3.Up + CameraManager.Instance.camera!.Offset;

    private static double FrameTime(GameWindow window)
    {
        double[] times = new double[41];
        foreach (ref double time in times.AsSpan())
        {
            long start = Stopwatch.GetTimestamp();
            window.Draw();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Other work on the machine only ever adds time, so the quick frames are the telling ones.
        return times.Order().ElementAt(times.Length / 10);
    }
}
