/*
 * Tests how the list of saves sorts files into readable, needing a password and damaged, and what
 * it remembers of them in the Cache folder. The constructor opens a small menu scene and prepares
 * the world "Farm", whose folder the tests fill. Counts sets the password and lists that folder;
 * VerdictWith turns the count for a single file into a Verdict. Files are then altered behind the
 * list's back to see when its memory still holds.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Tests;

public class SaveListTests : Sandbox
{
    private const string Right = "lantern", Wrong = "lanterns", Time = "02/01/2026 10:00:00";

    private static readonly ScenePlan Menu = new("menu", scene =>
    {
        Languages.Build(scene);
        Notices.Build(scene);
        scene.AddChild("Saves").With(new KiboSaveReferenceMgr(), new QMWSaveMgr { saveKey = "K" }, new KiboNetworkSaveMgr());
    });

    public SaveListTests()
    {
        Scene.Open(Menu);
        SaveFileMgrV2.Instance.PrepareSaveFileDirForNewGame("Farm");
        ExpectError("cannot be read");
    }

    /// <summary>
    /// What a folder with one file can come to; Counts returns the same three in this order.
    /// </summary>
    public enum Verdict { Listed, NeedsPassword, Damaged }

    /// <summary>A kind of file, and what the list makes of it with no password, the right one and a wrong one.</summary>
    public static TheoryData<string, Verdict, Verdict, Verdict> Files => new()
    {
        { "plain", Verdict.Listed, Verdict.NeedsPassword, Verdict.NeedsPassword },
        { "encrypted", Verdict.NeedsPassword, Verdict.Listed, Verdict.NeedsPassword },
        { "plain, cut short", Verdict.Damaged, Verdict.Damaged, Verdict.Damaged },
        { "encrypted, cut within its header", Verdict.Damaged, Verdict.Damaged, Verdict.Damaged },
        { "text", Verdict.Damaged, Verdict.Damaged, Verdict.Damaged },
        { "plain, without a time", Verdict.Damaged, Verdict.Damaged, Verdict.Damaged },
        { "encrypted, without a time", Verdict.NeedsPassword, Verdict.Damaged, Verdict.NeedsPassword },
    };

    private static string World => SaveFileMgrV2.Instance.currentSaveFileDir;

    [Theory]
    [MemberData(nameof(Files))]
    public void ASaveIsListedOrLeftOutForItsPasswordOrAsDamagedAndLeftAsItWas(string kind, Verdict none, Verdict right, Verdict wrong)
    {
        string file = Make(kind);
        var before = Snapshot();

        // Each verdict is reached once from the file alone, and once from what earlier lists remember of it.
        Assert.Equal([none, right, wrong], ((string[])["", Right, Wrong]).Select(password => VerdictWith(password, forgetting: true)));
        // The last forgetting pass left only what the wrong password could teach. These two calls
        // add what is learnt without a password and with the right one, so the next three verdicts
        // meet a filled memory.
        VerdictWith("", forgetting: false);
        VerdictWith(Right, forgetting: false);
        Assert.Equal([none, right, wrong], ((string[])["", Right, Wrong]).Select(password => VerdictWith(password, forgetting: false)));

        // Listing must not rewrite, rename or even touch a file, damaged or not.
        Assert.Equal(before, Snapshot());
        Assert.True(HasLogged($"{file} cannot be read"));
    }

    [Fact]
    public void WhatTheListRemembersIsTakenOnlyForAnUnchangedFile()
    {
        SaveFileMgrV2 slots = SaveFileMgrV2.Instance;
        (slots.enableEncryption, slots.password) = (true, Right);
        KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: false);
        KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave: false);
        // Sorting fixes which save is files[0], the one spoilt first, and which is files[1], kept
        // intact until the end.
        string[] files = [.. slots.GetAllSaveFiles().Order()];
        string index = Assert.Single(Directory.GetFiles(DataFolder.PathOf("Cache"), "*", SearchOption.AllDirectories));
        Assert.DoesNotContain(Right, File.ReadAllText(index));

        // Known from its save, it is not read again while its size and time stay.
        long length = new FileInfo(files[0]).Length;
        DateTime written = File.GetLastWriteTimeUtc(files[0]);
        // Zeros of the same length make the file unreadable. Writing moves its time, so the old
        // time has to be put back afterwards; both saves then still count as listed.
        File.WriteAllBytes(files[0], new byte[length]);
        File.SetLastWriteTimeUtc(files[0], written);
        Assert.Equal((2, 0, 0), Counts(Right));

        File.SetLastWriteTimeUtc(files[0], written.AddSeconds(1));
        Assert.Equal((1, 0, 1), Counts(Right));
        // Now the time matches again but the length is one byte more, which alone must cause a new
        // reading.
        File.WriteAllBytes(files[0], new byte[length + 1]);
        File.SetLastWriteTimeUtc(files[0], written);
        Assert.Equal((1, 0, 1), Counts(Right));

        string kept = File.ReadAllText(index);
        // Half an index must not break the list: the intact save is read again, and the spoilt one
        // is still damaged. With the wrong password the intact one moves to the middle count.
        File.WriteAllText(index, kept[..(kept.Length / 2)]);
        Assert.Equal((1, 0, 1), Counts(Right));
        Assert.Equal((0, 1, 1), Counts(Wrong));

        // Made afresh, it is trusted again.
        written = File.GetLastWriteTimeUtc(files[1]);
        File.WriteAllBytes(files[1], new byte[new FileInfo(files[1]).Length]);
        File.SetLastWriteTimeUtc(files[1], written);
        // The second save is now zeros too. Reading it would give (0, 0, 2), so the 1 proves that
        // the rebuilt index was used.
        Assert.Equal((1, 0, 1), Counts(Right));
    }

    [Fact]
    public void NoEncryptedFileBeginsAsAPlainOneDoes()
    {
        var salt = new byte[16];
        // A first byte that hit one given value once in 256 times would do so about 78 times in
        // 20,000 rounds, so a rare clash is very likely to show.
        for (int i = 0; i < 20_000; i++)
        {
            SaveCipher.FillSalt(salt);
            Assert.False(SaveCipher.StartsLikeJson(salt));
        }
    }

    private static (int Listed, int NeedingPassword, int Damaged) Counts(string password)
    {
        (SaveFileMgrV2.Instance.enableEncryption, SaveFileMgrV2.Instance.password) = (password != "", password);
        // A new SaveFileUIMgr for each count keeps its instance fields from carrying anything
        // over.
        SaveList list = new SaveFileUIMgr().ListSaves(World);
        return (list.Readable.Count, list.NeedingPassword, list.Damaged);
    }

    private static Verdict VerdictWith(string password, bool forgetting)
    {
        // Directory.Delete throws when the folder is missing, as it is before anything has been
        // remembered.
        if (forgetting && Directory.Exists(DataFolder.PathOf("Cache")))
        {
            Directory.Delete(DataFolder.PathOf("Cache"), recursive: true);
        }

        return Counts(password) switch
        {
            (1, 0, 0) => Verdict.Listed,
            (0, 1, 0) => Verdict.NeedsPassword,
            (0, 0, 1) => Verdict.Damaged,
            var counts => throw new InvalidOperationException($"One file was counted as {counts}."),
        };
    }

    /// <summary>
    /// The words of kind steer the making: its beginning decides on encryption, its ending whether
    /// the time is left out, and the full text whether the finished bytes are cut or replaced.
    /// </summary>
    private static string Make(string kind)
    {
        string path = SaveFileMgrV2.Instance.GetNewSaveFilePath();
        SaveSettings settings = new(path, kind.StartsWith("encrypted") ? Right : null);
        SaveFile.Together(settings, () =>
        {
            if (!kind.EndsWith("without a time"))
            {
                SaveFile.StoreText(settings, KiboNetworkSaveMgr.TimeKey, Time);
            }

            SaveFile.StoreText(settings, "FernhallowMagic", "114514");
        });
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, kind switch
        {
            "plain, cut short" => bytes[..^10],
            "encrypted, cut within its header" => bytes[..30],
            "text" => "这不是存档，只是随手写下的几句话，比一个加密存档的开头还长。"u8.ToArray(),
            _ => bytes,
        });
        return path;
    }

    /// <summary>
    /// Bytes are kept as Base64 because tuples compare arrays by reference, so equal contents would
    /// look different. Sorting removes any dependence on directory order.
    /// </summary>
    private static List<(string Name, string Bytes, DateTime Written)> Snapshot() =>
    [
        .. Directory.GetFiles(World).Order()
            .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file)), File.GetLastWriteTimeUtc(file))),
    ];
}
