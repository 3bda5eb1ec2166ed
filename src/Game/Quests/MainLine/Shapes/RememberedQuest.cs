namespace Fernhallow.Game;

/// <summary>A step whose deed also counts when it was done early: it then finishes the moment it is activated.</summary>
public abstract class RememberedQuest(string name, string description, string? startEvent, string finishEvent)
    : MainLineQuest(name, description)
{
    /// <summary>The finish event has been heard, active or not.</summary>
    [QMWSaveVar]
    public bool isQuestAlreadyFinish;

    public override void OnStartServerAfterLoad()
    {
        if (!isQuestFinish)
        {
            EasyEvent.RegisterOnceCallback(finishEvent, () => isQuestAlreadyFinish = true);
            ResumeOrWaitFor(startEvent);
        }
    }

    public override void OnQuestActive()
    {
        if (isQuestAlreadyFinish)
        {
            FinishQuest();
        }
        else
        {
            EasyEvent.RegisterOnceCallback(finishEvent, FinishQuest);
        }
    }
}
