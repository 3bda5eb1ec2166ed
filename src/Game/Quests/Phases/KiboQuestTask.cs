namespace Fernhallow.Game;

/// <summary>One line of the task list. It is unlocked once and finished once, in either order.</summary>
public sealed class KiboQuestTask(
    string questName, string taskName, string taskDesc,
    Action? onUnlock = null, Action? onUpdate = null, Action? onFinish = null, Func<bool>? checkMeetCondition = null)
{
    public string questName = questName;
    public string taskName = taskName;

    /// <summary>The line shown; an empty one hides the task.</summary>
    public string taskDesc = taskDesc;
    public bool locked = true;
    public bool finished;
    public Action? OnUnlock = onUnlock;
    public Action? OnUpdate = onUpdate;
    public Action? OnFinish = onFinish;
    public Func<bool>? CheckMeetCondition = checkMeetCondition;

    public bool MeetCondition => finished || CheckMeetCondition?.Invoke() == true;

    public void UnlockTask()
    {
        if (locked)
        {
            locked = false;
            OnUnlock?.Invoke();
        }
    }

    public void FinishTask()
    {
        if (!finished)
        {
            finished = true;
            OnFinish?.Invoke();
        }
    }
}
