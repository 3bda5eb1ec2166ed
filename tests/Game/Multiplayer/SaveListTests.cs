namespace Fernhallow.Tests;

public class SaveListTests : Sandbox
{
    private const string Right = "lantern", Wrong = "lanterns", Time = "02/01/2026 10:00:00";

    public SaveListTests()
    {
        SaveFileMgrV2.Instance.PrepareSaveFileDirForNewGame("Farm");
        ExpectError("cannot be read");
    }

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

        Assert.Equal([none, right, wrong], ((string[])["", Right, Wrong]).Select(VerdictWith));

        Assert.Equal(before, Snapshot());
        Assert.True(HasLogged($"{file} cannot be read"));
    }

    [Fact]
    public void NoEncryptedFileBeginsAsAPlainOneDoes()
    {
        var salt = new byte[16];
        for (int i = 0; i < 20_000; i++)
        {
            SaveCipher.FillSalt(salt);
            Assert.False(SaveCipher.StartsLikeJson(salt));
        }
    }

    private static (int Listed, int NeedingPassword, int Damaged) Counts(string password)
    {
        (SaveFileMgrV2.Instance.enableEncryption, SaveFileMgrV2.Instance.password) = (password != "", password);
        SaveList list = new SaveFileUIMgr().ListSaves(World);
        return (list.Readable.Count, list.NeedingPassword, list.Damaged);
    }

    private static Verdict VerdictWith(string password) => Counts(password) switch
    {
        (1, 0, 0) => Verdict.Listed,
        (0, 1, 0) => Verdict.NeedsPassword,
        (0, 0, 1) => Verdict.Damaged,
        var counts => throw new InvalidOperationException($"One file was counted as {counts}."),
    };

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

    private static List<(string Name, string Bytes, DateTime Written)> Snapshot() =>
    [
        .. Directory.GetFiles(World).Order()
            .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file)), File.GetLastWriteTimeUtc(file))),
    ];
}
