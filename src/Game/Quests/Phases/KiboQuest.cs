namespace Fernhallow.Game;

/// <summary>A quest made of a main task and subtasks, each unlocked and finished by a phase of <see cref="EasyQuest"/>.</summary>
public abstract class KiboQuest : Component
{
    public string questName = "";

    /// <summary>Carried only: it is the tasks that are locked.</summary>
    public bool locked = true;

    /// <summary>Subclasses build their tasks when they are created.</summary>
    [NotCopied]
    public KiboQuestTask mainTask = null!;

    [NotCopied]
    public List<KiboQuestTask> subtasks = [];

    public void RegisterTaskCallback()
    {
        OnPhase("UnlockTask", mainTask.UnlockTask);
        OnPhase("FinishTask", mainTask.FinishTask);
        for (int i = 0; i < subtasks.Count; i++)
        {
            OnPhase($"UnlockSubtask[{i}]", subtasks[i].UnlockTask);
            OnPhase($"FinishSubtask[{i}]", subtasks[i].FinishTask);
        }
    }

    public void RegisterQuestGFX() => KiboQuestGFXMgr.Instance.RegisterQuestGFX(mainTask, subtasks);

    protected void OnPhase(string phaseName, Action reaction) =>
        EasyQuest.RegisterQuestPhaseCallback(questName, phaseName, reaction);
}
