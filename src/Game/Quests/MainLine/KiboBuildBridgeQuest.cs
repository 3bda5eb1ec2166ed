/*
 * Counts repair events in a saved field from loading on, started or not. Once started, the quest
 * finishes at once if the count is already high enough, and otherwise checks it again on further
 * repairs.
 */
namespace Fernhallow.Game;

/// <summary>Mend the bridge, log by log. Repairs made before the quest starts count too.</summary>
public sealed class KiboBuildBridgeQuest() : MainLineQuest("修复：桥梁（已完成）", "在基础工作台中制造 {0} 个长原木来修复桥梁")
{
    private const string Repaired = "BridgeFixed";

    public int buildBridgeTimesDemand = 3;

    [QMWSaveVar]
    public int buildBridgeTimesCount;

    private bool IsMended => buildBridgeTimesCount >= buildBridgeTimesDemand;

    public override string GetQuestName() =>
        isQuestFinish ? base.GetQuestName() : Fill("修复：桥梁（{0}/{1}）", buildBridgeTimesCount, buildBridgeTimesDemand);

    public override string GetQuestDescription() => string.Format(base.GetQuestDescription(), buildBridgeTimesDemand);

    public override void OnStartServerAfterLoad()
    {
        if (isQuestFinish)
        {
            return;
        }

        // This callback raises the count; ReportProgress only reads it.
        UntilFinished(Repaired, () => buildBridgeTimesCount++);
        ListenOnceStarted("StartBuildBridgeQuest", () =>
        {
            // Covers repairs made early: a saved count of 3 against a demand of 3 finishes here,
            // without waiting for another event.
            if (IsMended)
            {
                FinishQuest();
            }

            UntilFinished(Repaired, ReportProgress);
        });
    }

    private void ReportProgress()
    {
        if (IsMended)
        {
            FinishQuest();
        }
        else
        {
            // With a demand of 3, counts 1 and 2 are announced and 3 finishes the quest instead.
            Toast("任务进度更新：修复桥梁({0}/{1})", buildBridgeTimesCount, buildBridgeTimesDemand);
        }
    }
}
