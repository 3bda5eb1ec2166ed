namespace Fernhallow.Game;

/// <summary>A step of the story: listed under the main line and traced until it is finished.</summary>
public abstract class MainLineQuest(string name, string description) : KiboNetworkQuestWithNotification
{
    public override string GetQuestName() => EasyLocalText.Localized(name);

    public override string GetQuestDescription() => EasyLocalText.Localized(description);

    public override string GetQuestMainCategory() => QuestCategory.Quests;

    public override string GetQuestSubCategory() => isQuestFinish ? QuestCategory.Done : QuestCategory.MainLine;

    /// <summary>Finishes the quest on every raise of an event, up to the first that finds it active.</summary>
    protected void FinishOn(string eventName) => EasyEvent.RegisterAutoCallback(eventName, () =>
    {
        FinishQuest();
        return isQuestActive;
    });
}
