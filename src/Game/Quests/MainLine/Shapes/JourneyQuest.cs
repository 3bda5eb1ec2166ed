namespace Fernhallow.Game;

/// <summary>A step that ends on the first arrival after its start event. A link alone does not make it listen.</summary>
public abstract class JourneyQuest(string name, string description, string startEvent, string finishEvent)
    : MainLineQuest(name, description)
{
    public override void OnStartServerAfterLoad()
    {
        if (!isQuestFinish)
        {
            ListenOnceStarted(startEvent, () => EasyEvent.RegisterOnceCallback(finishEvent, FinishQuest));
        }
    }
}
