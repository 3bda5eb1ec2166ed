namespace Fernhallow.Game;

/// <summary>A step that ends when its product is picked up after its start event.</summary>
public abstract class CraftingQuest(string name, string description, string startEvent, string finishEvent)
    : MainLineQuest(name, description)
{
    public override void OnStartServerAfterLoad()
    {
        if (!isQuestFinish)
        {
            ListenOnceStarted(startEvent, () => FinishOn(finishEvent));
        }
    }
}
