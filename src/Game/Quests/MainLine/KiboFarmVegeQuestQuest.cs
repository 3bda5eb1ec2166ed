/*
 * Steps through the farm's commissions with a saved index: once the arrival at the farm has
 * started the quest, each delivery event calls Advance, which announces the next commission or
 * finishes the quest.
 */
using static Fernhallow.Game.EasyLocalText;

namespace Fernhallow.Game;

/// <summary>Counts the deliveries at the farm's commission board.</summary>
public sealed class KiboFarmVegeQuestQuest : KiboNetworkQuestWithNotification
{
    /// <summary>The index of the last commission, so there is one more than this.</summary>
    public int vegeQuestNum = 5;

    /// <summary>
    /// Counts from zero, while the name shows it plus one.
    /// </summary>
    [QMWSaveVar]
    public int curVegeQuestIndex;
    public KiboVegeQuestMgr vegeQuestMgr = null!;

    public override string GetQuestName() =>
        isQuestFinish ? Localized("农场委托-完成") : Localized("农场委托-") + (curVegeQuestIndex + 1);

    public override string GetQuestDescription() =>
        vegeQuestMgr.GetQuestString() + "\n" + Localized("注意：把委托需要的蔬菜放置在蓝色餐垫上后拉动拉杆来提交委托");

    public override string GetQuestMainCategory() => QuestCategory.Quests;

    public override string GetQuestSubCategory() => isQuestFinish ? QuestCategory.Done : QuestCategory.Commissions;

    public override void OnStartServerAfterLoad()
    {
        if (!isQuestFinish)
        {
            ListenOnceStarted("ArriveFarm", () => UntilFinished("FarmVegeQuestFinish", Advance));
        }
    }

    private void Advance()
    {
        // The index is raised before the test and before the name is read. With vegeQuestNum at 5,
        // the first delivery announces commission 2, the fifth announces 6, and the sixth makes 6
        // > 5 and finishes.
        if (++curVegeQuestIndex > vegeQuestNum)
        {
            FinishQuest();
        }
        else
        {
            EasyNotification.ShowNotification(Localized("委托更新：") + GetQuestName());
        }
    }
}
