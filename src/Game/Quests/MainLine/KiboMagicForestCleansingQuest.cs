/*
 * Runs two stages within one quest, with the saved flag deciding the name, the description and the
 * pickup waited for. Picking up the recipe sets the flag and starts listening for the potion;
 * picking up the potion finishes the quest.
 */
using static Fernhallow.Game.EasyLocalText;

namespace Fernhallow.Game;

/// <summary>Find the cleansing potion's recipe, then brew the potion.</summary>
public sealed class KiboMagicForestCleansingQuest()
    : MainLineQuest("寻找配方：强力清洁药水", "在魔法森林中寻找强力清洁药水配方")
{
    [QMWSaveVar]
    public bool isFindedPotionRecipe;

    /// <summary>
    /// Read at the moment of registering, so the flag must be up to date before ListenForStage is
    /// called.
    /// </summary>
    public string curEventName => isFindedPotionRecipe ? "Pick[强力清洁药水]" : "Pick[魔药配方-清洁]";

    public override string GetQuestName() => isFindedPotionRecipe ? Localized("炼制魔药：强力清洁药水") : base.GetQuestName();

    public override string GetQuestDescription() =>
        isFindedPotionRecipe ? Localized("炼制出强力清洁药水") : base.GetQuestDescription();

    public override void OnStartServerAfterLoad() => InitializeQuest();

    public override void OnQuestActive() => ListenForStage();

    private void InitializeQuest() => ResumeOrWaitFor("StartCleansingQuest");

    private void ListenForStage() => EasyEvent.RegisterOnceCallback(curEventName, _ => FinishStage());

    private void FinishStage()
    {
        if (isFindedPotionRecipe)
        {
            FinishQuest();
            return;
        }

        EasyNotification.ShowNotification(Localized("任务完成：") + GetQuestName());
        // Set between the two notices, because GetQuestName depends on it: the first names the
        // stage just done, the second the new one.
        isFindedPotionRecipe = true;
        ListenForStage();
        EasyNotification.ShowNotification(Localized("新任务：") + GetQuestName());
    }
}
