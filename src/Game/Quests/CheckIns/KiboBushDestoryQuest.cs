/*
 * Two handlers share the event of a felled bush: one adds to the saved count from loading on, the
 * other reports and finishes only once the axe has been picked up. Reaching the demand therefore
 * ends nothing by itself; ReportProgress has to run for a later bush.
 */
namespace Fernhallow.Game;

/// <summary>Clear withered bushes. It starts when an axe is picked up, and bushes felled before that count.</summary>
public sealed class KiboBushDestoryQuest : CheckInQuest
{
    private const string Felled = "Death[枯萎灌木丛]";

    public int destroyBushDemand = 15;

    [QMWSaveVar]
    public int destroyBushCount;

    private bool IsCleared => destroyBushCount >= destroyBushDemand;

    public override string GetQuestName() => Fill("清理枯萎灌木丛（{0}/{1}）", destroyBushCount, destroyBushDemand);

    public override string GetQuestDescription() => IsCleared
        ? Fill("清理枯萎灌木丛（已完成！）")
        : Fill("清理枯萎灌木丛，当前进度：{0}/{1}\n---------------\n奖励：枯萎灌木丛种子袋", destroyBushCount, destroyBushDemand);

    public override void OnStartServerAfterLoad()
    {
        if (isQuestFinish)
        {
            return;
        }

        // A save that already meets the demand needs no more counting, but it still needs the
        // reporter below to finish the quest.
        if (!IsCleared)
        {
            UntilFinished(Felled, _ => destroyBushCount++);
        }

        ListenOnceStarted("Pick[斧头]", () => UntilFinished(Felled, ReportProgress));
    }

    private void ReportProgress(object? bush)
    {
        if (IsCleared)
        {
            FinishQuest();
            RewardAbove(bush);
        }
        else
        {
            Toast("任务进度更新：摧毁枯萎灌木丛({0}/{1})", destroyBushCount, destroyBushDemand);
        }
    }
}
