/*
 * Follows a run of deliveries: after the start event, each finish event moves a saved index on by
 * one, and the tenth ends the quest by default. The description comes from the linked board and is
 * empty without one.
 */
namespace Fernhallow.Game;

/// <summary>Counts the deliveries at the factory's board. It only toasts: its category is no tab of the list.</summary>
public sealed class KiboVegeFactoryVegeQuestQuest : KiboNetworkQuestWithNotification
{
    public int vegeQuestNum = 10;

    [QMWSaveVar]
    public int curVegeQuestIndex;
    public KiboVegeQuestMgr? vegeQuestMgr;

    public override string GetQuestName() =>
        isQuestFinish ? Fill("蔬菜工坊委托-完成") : Fill("蔬菜工坊委托-{0}", curVegeQuestIndex + 1);

    public override string GetQuestDescription() => vegeQuestMgr?.GetQuestString() ?? "";

    public override string GetQuestMainCategory() => "任务打卡";

    public override string GetQuestSubCategory() => isQuestFinish ? QuestCategory.Done : "蔬菜委托！";

    public override void OnStartServerAfterLoad() => InitializeQuest();

    public override void OnQuestActive() => UntilFinished("VegeFactoryVegeQuestFinish", Advance);

    private void InitializeQuest() => ResumeOrWaitFor("StartVegeFactoryVegeQuest");

    private void Advance()
    {
        // The index counts from zero and is raised before the toast asks for the name. After the
        // first delivery it is 1, so the toast shows commission 2.
        if (++curVegeQuestIndex >= vegeQuestNum)
        {
            FinishQuest();
        }
        else
        {
            EasyNotification.ShowNotification(EasyLocalText.Localized("委托更新：") + GetQuestName());
        }
    }
}
