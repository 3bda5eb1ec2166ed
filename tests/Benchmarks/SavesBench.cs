/*
 * Times saving and loading on the island with 1000 loose carrots and again with 4000, so that
 * growth shows beside the plain cost. For each size the saves are timed first, then the loads, and
 * both go through Median, which keeps preparation off the clock.
 */
using System.Diagnostics;
using Fernhallow.Tests.Playthroughs;

namespace Fernhallow.Tests;

public static class SavesBench
{
    /// <summary>The whole island, with loose items on top.</summary>
    [Benchmark("saves")]
    public static void SaveAndLoad()
    {
        (double save, double load) = Measure(1000);
        (double bigSave, double bigLoad) = Measure(4000);
        Bench.Report("save_ms", save, "ms");
        Bench.Report("load_ms", load, "ms");
        // Four times the carrots: if time rises in proportion to them, the ratio stays at or below
        // about 4, since the island's own share does not grow.
        Bench.Report("save_growth", bigSave / save, "x");
        Bench.Report("load_growth", bigLoad / load, "x");
        SaveListBench.ListAWorld();
    }

    private static (double Save, double Load) Measure(int items)
    {
        using var player = Playtester.OnIsland();
        for (int i = 0; i < items; i++)
        {
            // Rows hold 80 carrots, one unit apart: number 100 lies at x = 20 - 40 = -20 and z = 1
            // - 40 = -39.
            Crops.Carrot.Spawn(new Vector3(i % 80 - 40, 0.5f, i / 80 - 40), Quaternion.Identity);
        }

        double save = Median(() => { }, () => KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: true));
        // Loading is given a newly opened, hosted island before each run, so that no run loads on
        // top of the last.
        return (save, Median(HostAFreshIsland, () => KiboNetworkSaveMgr.Instance.KiboLoadAll()));
    }

    private static void HostAFreshIsland()
    {
        Scene.Open("island");
        NetworkManager.Current!.StartHost();
    }

    /// <summary>
    /// The fourth of seven sorted times is the median, and a save or load that reports failure
    /// stops the benchmark.
    /// </summary>
    private static double Median(Action prepare, Func<bool> work) => Enumerable.Range(0, 7).Select(_ =>
    {
        prepare();
        var watch = Stopwatch.StartNew();
        Assert.True(work());
        return watch.Elapsed.TotalMilliseconds;
    }).Order().ElementAt(3);
}
