/*
 * Puts saving and loading under pressure: a save made at the very moment of a load, a process
 * killed while writing, and files with altered contents. The first test compares two saves record
 * by record, using Records to put them in a common order and AreAlike to forgive tiny differences
 * in numbers. The second runs SaveForEver in another process and kills it. The third overwrites
 * one file again and again, while the good save beside it must keep its bytes.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fernhallow.Tests.Playthroughs;

public partial class SavesUnderStrain
{
    [Fact]
    public void SavingStraightAfterALoadDescribesTheSameWorld()
    {
        using var player = new Playtester(EscMenu.MainMenuScene);
        player.BeginWorld("Farm");
        player.Pick("礼物盒");
        player.Use("打开");
        player.Pick("木箱");
        player.PlaceInto(player.Nearest("置物台"));
        player.Seconds(40);
        KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: false);

        player.ReturnToMenu();
        // Attached only after the return to the menu, so that the next load, that of the island,
        // sets it off. Anything not yet restored at that moment would differ in the second save.
        Scene.Loaded += () => KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: false);
        player.ContinueWorld("Farm");

        string[][] saves = [.. SaveFileMgrV2.Instance.GetAllSaveFiles().Order().Select(Records)];
        // Zip drops what is left over from the longer list, so the lengths have to be compared
        // first.
        Assert.Equal(saves[0].Length, saves[1].Length);
        Assert.All(saves[0].Zip(saves[1]), pair => Assert.True(AreAlike(pair.First, pair.Second), pair.Second));
    }

    [Fact]
    public void AKillDuringASaveHarmsNoEarlierOne()
    {
        using var player = new Playtester(EscMenu.MainMenuScene);
        for (int kill = 0; kill < 5; kill++)
        {
            using TestProcess saver = OtherProcess.Start(SaveForEver, DataFolder.Root);
            // The answer is sent after a first complete save, so there is an earlier one that the
            // kill could harm.
            string world = saver.NextAnswer();
            Thread.Sleep(kill * 7);
            // Waits, for 10 seconds at most, until a draft exists, so that the kill is likely to
            // fall in the middle of a write. The sleep before it grows from 0 to 28 ms over the
            // five rounds to vary the moment.
            SpinWait.SpinUntil(() => Directory.GetFiles(world, "*.draft").Length > 0, TimeSpan.FromSeconds(10));
            saver.Kill();

            // Every finished save must still be readable, and a draft left behind must not be
            // listed as one.
            Assert.Equal(Directory.GetFiles(world, "*.save").Length, SaveFileUIMgr.Instance.GetAllSaveFileDesc(world).Count);
            player.ContinueWorld(Path.GetFileName(world));
            player.Save();
            player.ReturnToMenu();
            // The next process begins a world of the same name, so this one has to go first.
            Directory.Delete(world, recursive: true);
        }
    }

    [Fact]
    public void ADamagedSaveIsRefusedOrPlayedButNeverFatal()
    {
        using var player = new Playtester(EscMenu.MainMenuScene);
        player.BeginWorld("Farm");
        player.Seconds(10);
        player.Save();
        string good = Assert.Single(SaveFileMgrV2.Instance.GetAllSaveFiles()), damaged = SaveFileMgrV2.Instance.GetNewSaveFilePath();
        byte[] original = File.ReadAllBytes(good);
        player.ExpectError("");

        // The fixed seed gives the same damage in each run, so a round named in a failure can be
        // repeated.
        var chance = new Random(7);
        int played = 0;
        for (int round = 0; round < 24; round++)
        {
            // Rounds 0, 4, 8 and so on, 6 of the 24, use Mutation; the other 18 keep the JSON
            // valid and change only numbers.
            File.WriteAllBytes(damaged, round % 4 == 0 ? Mutation.Of(original, chance) : WithOtherValues(original, chance));
            Scene.Open(EscMenu.MainMenuScene);
            player.Frames();
            // Selects the file directly, because the menu's list may leave a damaged one out.
            SaveFileMgrV2.Instance.SelectSaveFile(damaged);
            Scene.Load(Scene.Index + 1);
            SaveFileUIMgr.Instance.ContinueGameHandler();
            player.Frames(20);
            played += Scene.Name == "island" ? 1 : 0;
            Assert.True(Scene.Name == "island" ? float.IsFinite(player.Position.X) : player.Sees("读档失败"), $"Round {round}");
        }

        // Both outcomes have to occur several times, or the rounds would have tested only refusing
        // or only playing.
        Assert.InRange(played, 3, 21);
        Assert.Equal(original, File.ReadAllBytes(good));
    }

    private static void SaveForEver(string folder)
    {
        using var player = new Playtester(EscMenu.MainMenuScene, dataFolder: folder);
        player.BeginWorld("Farm");
        player.Save();
        Console.WriteLine(TestProcess.AnswerMark + SaveFileMgrV2.Instance.currentSaveFileDir);
        // The limit of 500 lets the process end by itself if nobody kills it.
        for (int saves = 0; saves < 500; saves++)
        {
            KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: true);
        }
    }

    /// <summary>Still JSON, but with some numbers absurd or swapped for others of the file, ids among them.</summary>
    private static byte[] WithOtherValues(byte[] file, Random chance)
    {
        string text = Encoding.UTF8.GetString(file);
        string[] absurd = ["-1", "0", "9999999", "-9999999", "2147483647", "1e39", "null", "[]"];
        MatchCollection numbers = Number().Matches(text);
        // Works from the end of the text, since a replacement of another length shifts everything
        // after it: changing index 50 before index 10 keeps both indexes right. The draw can
        // repeat a number, so Distinct leaves one to three.
        foreach (Match number in chance.GetItems(numbers.ToArray(), 3).Distinct().OrderByDescending(found => found.Index))
        {
            string other = chance.Next(2) == 0 ? absurd[chance.Next(absurd.Length)] : numbers[chance.Next(numbers.Count)].Value;
            text = text.Remove(number.Index, number.Length).Insert(number.Index, other);
        }

        return Encoding.UTF8.GetBytes(text);
    }

    /// <summary>
    /// Joins the records of three sections, strips whitespace and sorts them by their text up to
    /// the first run of 18 or more digits, so the order in which a save wrote them does not matter.
    /// </summary>
    private static string[] Records(string path)
    {
        JsonElement file = JsonDocument.Parse(File.ReadAllText(path)).RootElement;
        return
        [
            .. file.GetProperty("World-Simple").GetProperty("value").EnumerateArray()
                .Concat(file.GetProperty("World").GetProperty("value").EnumerateArray())
                .Concat(file.GetProperty("MyTest").EnumerateArray())
                .Select(record => Regex.Replace(record.GetRawText(), @"\s", ""))
                .OrderBy(record => Regex.Match(record, @"^.*?\d{18,}").Value, StringComparer.Ordinal),
        ];
    }

    /// <summary>The same text, but for the last digits of its fractions.</summary>
    private static bool AreAlike(string first, string second) => Number().Replace(first, "") == Number().Replace(second, "")
        && Number().Matches(first).Zip(Number().Matches(second))
            .All(pair => Math.Abs(Parse(pair.First) - Parse(pair.Second)) < 0.005m);

    /// <summary>
    /// Decimal holds 18-digit ids exactly, where double would round them, so ids that differ by 1
    /// still fail the 0.005 tolerance.
    /// </summary>
    private static decimal Parse(Match number) => decimal.Parse(number.Value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Matches a number only where it stands as a JSON value, between a colon, comma or bracket and
    /// a comma or closing bracket. In [1.5, -2E-05] it finds both numbers, while the digit in
    /// "SaveFile2" is passed over.
    /// </summary>
    [GeneratedRegex(@"(?<=[:,\[]\s*)-?\d+(\.\d+)?(E[-+]?\d+)?(?=\s*[,\]}])")]
    private static partial Regex Number();
}
