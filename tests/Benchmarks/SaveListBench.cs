using System.Diagnostics;
using System.Globalization;
using Fernhallow.Tests.Playthroughs;

namespace Fernhallow.Tests;

public static class SaveListBench
{
    private const string World = "Bench";

    /// <summary>
    /// A world that has been played for a long while, opened from the start menu of a newly started game: once as saved
    /// without a password and once with one. Only what a click on the world does is timed, in the middle one of three games.
    /// </summary>
    public static void ListAWorld()
    {
        var times = new[] { "", "lantern" }.Select(Measure).ToArray();
        Bench.Report("save_list_ms", times.Max(time => time.Of600), "ms");
        Bench.Report("save_list_growth", times.Max(time => time.Of600 / (2 * time.Of300)), "x");
    }

    private static (double Of300, double Of600) Measure(string password)
    {
        string folder = Directory.CreateTempSubdirectory("fernhallow-").FullName;
        try
        {
            SaveSteps.SetSavePassword(folder, password);
            using var player = new Playtester(EscMenu.MainMenuScene, dataFolder: folder);
            player.BeginWorld(World);
            player.Pick("木箱");
            player.DropAt(new(3, 0, -57));
            player.Pick(player.NearestItem("石头"));
            player.Drop();
            player.Seconds(10);
            SaveMore(player, 300);
            double of300 = ListInFreshProcesses(folder, 300);
            SaveMore(player, 300);
            return (of300, ListInFreshProcesses(folder, 600));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Saves as the host does every five minutes, with the island going on in between.</summary>
    private static void SaveMore(Playtester player, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Assert.True(KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: true));
            player.Frames(5);
        }
    }

    private static double ListInFreshProcesses(string folder, int saves) => Enumerable.Range(0, 3).Select(_ =>
    {
        using TestProcess lister = OtherProcess.Start(ListOnce, (folder, saves));
        double elapsed = double.Parse(lister.NextAnswer(), CultureInfo.InvariantCulture);
        lister.Finish();
        return elapsed;
    }).Order().ElementAt(1);

    private static void ListOnce((string Folder, int Saves) listing)
    {
        using var player = new Playtester(EscMenu.MainMenuScene, dataFolder: listing.Folder);
        player.Click("继续游戏");
        string world = DataFolder.PathOf(Path.Combine("SaveFiles", World));
        var watch = Stopwatch.StartNew();
        SaveFileUIMgr.Instance.ShowSaveFiles(world);
        double elapsed = watch.Elapsed.TotalMilliseconds;
        Assert.Equal(listing.Saves, SaveFileUIMgr.Instance.listLayer2.Children.Count);
        Console.WriteLine(TestProcess.AnswerMark + elapsed.ToString(CultureInfo.InvariantCulture));
    }
}
