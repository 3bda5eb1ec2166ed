namespace Fernhallow.Game;

/// <summary>The pause menu, and the timer that saves by itself. The world goes on behind it.</summary>
public class EscMenu : Component
{
    public const string MainMenuScene = "MainMenu";

    public SceneObject menuUI = null!;
    public QMWButton? escBtn, mainMenuBtn;
    public QMWButton saveBtn = null!, resumeBtn = null!, exitBtn = null!, hintBtn = null!, tipsBtn = null!;

    /// <summary>Seconds between two automatic saves.</summary>
    public float autoSaveInterval = 300;

    public float autoSaveCount;

    private GenericHintMgr? hintMgr;

    /// <summary>The save on leaving has failed once, and the player has seen that it did.</summary>
    private bool mayLeaveUnsaved;

    /// <summary>Closing the window leaves an island the way its menu does, saving first.</summary>
    public static void CloseWindow() => (Scene.Find<EscMenu>() is { } menu ? menu.ExitGame : (Action)Run.Quit)();

    public void ShowEscMenu()
    {
        SetOpen(true);
        AdService.ShowInterstitial();
    }

    public void HideEscMenu()
    {
        SetOpen(false);
        AdService.ShowSecondInterstitial();
    }

    public void SwicthMenuState() => ShowEscMenu();

    public void SaveGame() => Save(isAutoSave: false);

    public void AutoSave() => Save(isAutoSave: true);

    public void ResumeGame()
    {
        HideEscMenu();
        AdService.ShowSecondInterstitial();
    }

    public void GameHint()
    {
        HideEscMenu();
        GameGuide.ShowControls();
    }

    public void GameTips()
    {
        ResumeGame();
        GameGuide.ShowTips();
    }

    /// <summary>Saves and closes the room. The first time that the save fails it does not, and returns false.</summary>
    public bool OnExitIsland()
    {
        if (!Save(isAutoSave: false) && !mayLeaveUnsaved)
        {
            mayLeaveUnsaved = true;
            return false;
        }

        Scene.Find<LANRoomHost>()?.Object.Destroy();
        return true;
    }

    public void ExitGame()
    {
        if (OnExitIsland())
        {
            Run.Quit();
        }
    }

    public void ReturnMainMenu()
    {
        Scene.Load(MainMenuScene);
        AdService.ShowSecondInterstitial();
    }

    protected override void OnCreate()
    {
        hintMgr = Scene.Find<GenericHintMgr>();
        escBtn?.onClick.AddListener(SwicthMenuState);
        saveBtn.onClick.AddListener(SaveGame);
        resumeBtn.onClick.AddListener(ResumeGame);
        exitBtn.onClick.AddListener(ExitGame);
        hintBtn.onClick.AddListener(GameHint);
        tipsBtn.onClick.AddListener(GameTips);
        mainMenuBtn?.onClick.AddListener(ReturnMainMenu);
        saveBtn.Object.SetActive(!Network.IsGuest);
    }

    protected override void OnUpdate()
    {
        if (QMWPlayerActionManager.Offer(PlayerIdentifier.LocalName, Actions.Esc).Held)
        {
            ShowEscMenu();
        }

        if (Network.IsServer && (autoSaveCount += Clock.DeltaTime) >= autoSaveInterval)
        {
            autoSaveCount = 0;
            AutoSave();
        }
    }

    private bool Save(bool isAutoSave)
    {
        bool saved = KiboNetworkSaveMgr.Instance.KiboSaveAll(isAutoSave);
        mayLeaveUnsaved &= !saved;
        return saved;
    }

    private void SetOpen(bool open)
    {
        menuUI.SetActive(open);
        QMWPlayerInput.Instance.TempDisable(open);
        hintMgr.IfAlive()?.Object.SetActive(!open);
    }
}
