namespace Fernhallow.Game;

/// <summary>The worlds on disk: a folder for each, with one numbered file for every save. It outlasts the start menu.</summary>
public class SaveFileMgrV2 : SingletonMono<SaveFileMgrV2>
{
    /// <summary>What no desktop system takes in the name of a folder, so that a world can be copied to any of them.</summary>
    private const string Forbidden = "/\\:*?\"<>|";

    private const int LongestName = 60;

    /// <summary>The folder of the world that is played or browsed.</summary>
    public string currentSaveFileDir = "";

    public bool enableEncryption;
    public string password = "";

    /// <summary>A file to continue from has been chosen.</summary>
    public bool hasFilePathSetup;

    public string currrentSaveFilePath = "";

    public string WorldName => Path.GetFileName(currentSaveFileDir);

    private static string Root => DataFolder.PathOf("SaveFiles");

    private string CurrentDir =>
        currentSaveFileDir != "" ? currentSaveFileDir : throw new InvalidOperationException("currentSaveFileDir is not set yet!");

    /// <summary>Whether a name can be a folder directly below the root of all worlds.</summary>
    public static bool IsValidWorldName(string name) =>
        name.Length <= LongestName && name.Any(letter => letter != '.' && !char.IsWhiteSpace(letter))
        && !name.Any(letter => char.IsControl(letter) || Forbidden.Contains(letter));

    /// <summary>Makes the folder of a new world, numbering the name if it is taken.</summary>
    public void PrepareSaveFileDirForNewGame(string roomName)
    {
        if (!IsValidWorldName(roomName))
        {
            throw new ArgumentException($"\"{roomName}\" cannot be the name of a world.");
        }

        string dir = Path.Combine(Root, roomName);
        for (int k = 1; Path.Exists(dir); k++)
        {
            dir = Path.Combine(Root, roomName + k);
        }

        Directory.CreateDirectory(dir);
        currentSaveFileDir = dir;
    }

    public string GetNewSaveFilePath() => Enumerable.Range(1, int.MaxValue)
        .Select(k => Path.Combine(CurrentDir, $"SaveFile{k}{SaveFile.Extension}"))
        .First(path => !Path.Exists(path));

    public SaveSettings GetSettingsOfSaveFile(string saveFilePath)
    {
        Log.Info("SaveFile: " + saveFilePath);
        return new SaveSettings(saveFilePath, enableEncryption ? password : null);
    }

    public void SelectSaveFile(string fileName) => (hasFilePathSetup, currrentSaveFilePath) = (true, fileName);

    /// <summary>The folders of the worlds that have been saved at least once.</summary>
    public List<string> GetAllSaveFileDirs() =>
        Directory.Exists(Root) ? [.. Directory.EnumerateDirectories(Root).Where(dir => SavesIn(dir).Any())] : [];

    public List<string> GetAllSaveFiles() => [.. SavesIn(CurrentDir)];

    /// <summary>What the game remembers of a world's saves, so that their list opens at once however many there are.</summary>
    public static SaveIndex IndexOf(string worldDir) => SaveIndex.Open(
        DataFolder.PathOf(Path.Combine("Cache", "Saves", Path.GetFileName(Path.TrimEndingDirectorySeparator(worldDir)) + ".txt")),
        KiboNetworkSaveMgr.TimeKey);

    /// <summary>Tells the list of a world about a save that has just been written, so that it need not read it.</summary>
    public static void RememberSave(SaveSettings settings, string time)
    {
        SaveIndex index = IndexOf(Path.GetDirectoryName(settings.Path)!);
        index.Remember(settings, time);
        index.Keep();
    }

    protected override void OnCreate()
    {
        if (TryGetInstance() != this)
        {
            RemoveNow();
            return;
        }

        Scene.Persist(Object);
        currentSaveFileDir = Path.Combine(Root, "Default");
    }

    private static IEnumerable<string> SavesIn(string dir) => Directory.Exists(dir)
        ? Directory.EnumerateFiles(dir, "*" + SaveFile.Extension, new EnumerationOptions { IgnoreInaccessible = true })
        : [];
}
