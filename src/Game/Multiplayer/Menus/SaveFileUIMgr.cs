using System.Globalization;

namespace Fernhallow.Game;

/// <summary>The start menu: a new world, or one of the saves of an old one. It outlasts its scene in order to host the next.</summary>
public partial class SaveFileUIMgr : SingletonMono<SaveFileUIMgr>
{
    private const float ButtonWidth = 400;

    public TextField inputField = null!;
    public SceneObject btnPrefab = null!;

    /// <summary>Holds the buttons of the worlds.</summary>
    public SceneObject listLayer1 = null!;

    /// <summary>Holds the buttons of one world's saves.</summary>
    public SceneObject listLayer2 = null!;

    /// <summary>Shown while there is no world to list.</summary>
    public SceneObject? noWorldsHint;

    /// <summary>The save that was chosen last did not load, and the player has yet to be told.</summary>
    private bool loadHasFailed;

    private static SaveFileMgrV2 Slots => SaveFileMgrV2.Instance;

    public void OnCreateNewGame()
    {
        if (string.IsNullOrEmpty(inputField.Text))
        {
            return;
        }

        if (!SaveFileMgrV2.IsValidWorldName(inputField.Text))
        {
            EasyNotification.ShowNotification("这个名字不能用：不能只有空格或点，也不能带有 / : * ? 等符号。");
        }
        else if (TryPrepareWorld(inputField.Text))
        {
            LoadNextScene();
            CreateNewGameHandler();
        }
    }

    public void OnShowSaveFileDirs()
    {
        ButtonList.Clear(listLayer1);
        List<string> dirs = Slots.GetAllSaveFileDirs();
        dirs.ForEach(dir => AddButton(listLayer1, Path.GetFileName(dir), ButtonWidth, 40, () => ShowSaveFiles(dir)));
        noWorldsHint?.SetActive(dirs.Count == 0);
    }

    public void ShowSaveFiles(string dirPath)
    {
        ButtonList.Clear(listLayer2);
        SaveList list = ListSaves(dirPath);
        list.Readable.ForEach(save => AddButton(listLayer2, save.Label, 200, 30, () => Continue(save.File)));
        if (list.NeedingPassword > 0)
        {
            EasyNotification.ShowNotification("有的存档需要当初的存档密码，没有列出来。");
        }

        if (list.Damaged > 0)
        {
            EasyNotification.ShowNotification("有的存档已经损坏，没有列出来。");
        }
    }

    /// <summary>Makes a world the current one, and returns its readable saves, the newest first.</summary>
    public List<(string Label, string File)> GetAllSaveFileDesc(string dirPath) => ListSaves(dirPath).Readable;

    /// <summary>Makes a world the current one, and sorts its saves into the readable, the newest first, and the rest.</summary>
    public SaveList ListSaves(string dirPath)
    {
        Slots.currentSaveFileDir = dirPath;
        SaveIndex index = SaveFileMgrV2.IndexOf(dirPath);
        List<(DateTime Time, DateTime Written, int Order, string File)> saves = [];
        var (needingPassword, damaged) = (0, 0);
        foreach (string file in Slots.GetAllSaveFiles())
        {
            try
            {
                string? time = index.LoadText(Slots.GetSettingsOfSaveFile(file));
                saves.Add((SaveTime.Parse(time), File.GetLastWriteTimeUtc(file), saves.Count, file));
            }
            catch (Exception error)
            {
                Log.Error($"{file} cannot be read: {error.Message}");
                if (error is SavePasswordException)
                {
                    needingPassword++;
                }
                else
                {
                    damaged++;
                }
            }
        }

        index.Keep();

        // The stored time knows only seconds, so the newer file comes first, and otherwise the folder's order holds. Sorted
        // in place: a newly started game takes longer to compile the ordering queries than to sort many saves.
        saves.Sort((a, b) => a.Time != b.Time ? b.Time.CompareTo(a.Time)
            : a.Written != b.Written ? b.Written.CompareTo(a.Written)
            : a.Order.CompareTo(b.Order));
        List<(string Label, string File)> readable = new(saves.Count);
        foreach ((DateTime time, _, _, string file) in saves)
        {
            readable.Add((time.ToString("G", CultureInfo.CurrentCulture), file));
        }

        return new(readable, needingPassword, damaged);
    }

    public void CreateNewGameHandler() => StartRoutine(useSteam ? NewSteamGameStartHost() : NewGameStartHost());

    public void ContinueGameHandler() => StartRoutine(useSteam ? ContinueSteamGameStartHost() : ContinueGameStartHost());

    public IEnumerable<Wait> NewGameStartHost() => WhenSceneIsUp(manager => StartHost(manager, loadSaveFile: false));

    public IEnumerable<Wait> ContinueGameStartHost() => WhenSceneIsUp(manager =>
    {
        StartHost(manager, loadSaveFile: true);
        if (!KiboNetworkSaveMgr.Instance.KiboLoadAll())
        {
            loadHasFailed = true;
            Scene.Load(EscMenu.MainMenuScene);
        }
    });

    protected override void OnCreate()
    {
        if (TryGetInstance() is { } older && older != this)
        {
            loadHasFailed = older.loadHasFailed;
            older.Object.DestroyNow();
        }

        Scene.Persist(Object);
    }

    protected override void OnStart()
    {
        inputField.Text = inputField.Text.Localized();
        if (loadHasFailed)
        {
            loadHasFailed = false;
            PopupNotificationQueueMgr.Instance.RegisterSimpleNotification("读档失败", "这个存档打不开。\n其他存档没有受到影响，请换一个试试。", "知道了");
        }
    }

    private static void LoadNextScene() => Scene.Load(Scene.Index + 1);

    private static bool TryPrepareWorld(string name)
    {
        try
        {
            Slots.PrepareSaveFileDirForNewGame(name);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            EasyNotification.ShowNotification("无法创建存档文件夹。");
            return false;
        }
    }

    /// <summary>The step runs before anything in the game scene has started.</summary>
    private static IEnumerable<Wait> WhenSceneIsUp(Action<NetworkManager> step)
    {
        while (NetworkManager.Current is null)
        {
            yield return Wait.NextFrameOrScene;
        }

        step(NetworkManager.Current);
    }

    private static void PrepareToHost(NetworkManager manager, bool loadSaveFile)
    {
        manager.Require<KiboConnectionMgr>().OnSceneInitAsServer();
        KiboNetworkSaveMgr.Instance.loadSaveFile = loadSaveFile;
    }

    private static void StartHost(NetworkManager manager, bool loadSaveFile)
    {
        PrepareToHost(manager, loadSaveFile);
        (ConnectionHandler.Instance as ArbitraryConnectionHandler)?.SetPlayerName("Host");
        manager.StartHost();
    }

    private void Continue(string file)
    {
        Slots.SelectSaveFile(file);
        LoadNextScene();
        ContinueGameHandler();
    }

    private void AddButton(SceneObject list, string text, float labelWidth, float fontSize, Action onClick)
    {
        SceneObject button = ButtonList.Add(list, btnPrefab, text, onClick);
        Label label = button.GetInChildren<Label>()!;
        (button.Require<UIRect>().Width, label.Rect.Width, label.FontSize) = (ButtonWidth, labelWidth, fontSize);
    }
}
