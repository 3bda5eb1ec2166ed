namespace Fernhallow.Game;

/// <summary>The Tower of Hanoi: lays out the plates that its keeper is asked for, and sees when they have all moved.</summary>
public class HanoiManager : KiboQuest, IDialogueTreeQuest
{
    public DialogueTree dialogueTree = null!;

    /// <summary>The three pegs, from start to goal.</summary>
    public HanoiSlot[] slots = [];

    /// <summary>The plates' templates, smallest first.</summary>
    public SceneObject[] plates = [];

    /// <summary>The number of plates in play.</summary>
    public int curLevel = 3;

    public bool isInGame, finished;

    public DialogueTree GetQuestDialogueTree() => dialogueTree;

    public string GetQuestCanvasChoice() => "Hanoi";

    public string GetQuestCanvasState(DialogueActor npcActor) => finished ? "Finished" : isInGame ? "InGame" : "Default";

    public void RestartGame()
    {
        ClearPlates();
        SetupPlates(curLevel);
    }

    public void LevelFinished() => finished = true;

    protected override void OnCreate()
    {
        questName = "Hanoi";
        foreach (int level in (int[])[3, 4, 5])
            OnEvery($"StartHanoi{level}", () => StartGame(level));
        OnEvery("Reset", RestartGame);
        OnEvery("GiveUp", GiveUp);
    }

    protected override void OnUpdate()
    {
        if (isInGame && !finished && PlatesOnGoal() == curLevel)
            LevelFinished();
    }

    // Out of their slots first: a destroyed plate would lie there until the end of the frame.
    private static void ClearPlates()
    {
        foreach (var plate in Scene.FindAll<HanoiPlate>())
        {
            plate.UnbindSelf();
            plate.Object.Destroy();
        }
    }

    private void OnEvery(string phase, Action reaction) =>
        EasyEvent.RegisterCallback(EasyQuest.GetQuestPhaseName(questName, phase), reaction);

    private void StartGame(int level)
    {
        (curLevel, isInGame, finished) = (level, true, false);
        RestartGame();
    }

    private void GiveUp()
    {
        ClearPlates();
        (isInGame, finished) = (false, false);
    }

    private void SetupPlates(int level)
    {
        var peg = slots[0].placeableRootPoint;
        for (int i = level - 1; i >= 0; i--)
            SpawnMgr.SpawnGameObject(plates[i], peg.Position, peg.Rotation).Require<HanoiPlate>().PlacedTo(null, slots[0]);
    }

    private int PlatesOnGoal()
    {
        var stacked = slots[2].placeableRootPoint.Children;
        int count = 0;
        for (int i = 0; i < stacked.Count; i++)
            count += stacked[i].Has<HanoiPlate>() ? 1 : 0;
        return count;
    }
}
