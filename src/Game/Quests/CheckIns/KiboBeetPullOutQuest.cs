/*
 * Each pulled beet reaches Count through the event bus until the quest is finished, and the saved
 * total decides between a progress toast and completion. On finishing, the total replaces the next
 * level's count, so a level with a demand of 30 starts at 15.
 */
namespace Fernhallow.Game;

/// <summary>Pull so many beets. The next level counts on from this one, so its demand must be larger.</summary>
public sealed class KiboBeetPullOutQuest : CheckInQuest
{
    public int pullOutBeetDemand = 15;

    [QMWSaveVar]
    public int pullOutBeetCount;

    public override string GetQuestName() =>
        Fill("拔出 {0} 个甜菜 （{1}/{2}）", pullOutBeetDemand, pullOutBeetCount, pullOutBeetDemand);

    public override string GetQuestDescription() =>
        Fill("拔出 {0} 个甜菜，当前进度：{1}/{0}\n--------------------\n奖励：{2}", pullOutBeetDemand, pullOutBeetCount, RewardName);

    public override void OnStartServerAfterLoad() => ResumeOrWaitFor(startEvent: null);

    public override void OnQuestActive() => UntilFinished("PullOut[甜菜]", Count);

    public override void FinishQuest()
    {
        base.FinishQuest();
        if (nextQuest is KiboBeetPullOutQuest nextLevel)
        {
            nextLevel.pullOutBeetCount = pullOutBeetCount;
        }
    }

    private void Count(object? beet)
    {
        // Only an exact match finishes the quest: with a demand of 15, pull 14 toasts and pull 15
        // finishes, while a count already above the demand does nothing.
        if (++pullOutBeetCount < pullOutBeetDemand)
        {
            Toast("任务进度更新：拔出 {0} 个甜菜 （{1}/{2}）", pullOutBeetDemand, pullOutBeetCount, pullOutBeetDemand);
        }
        else if (pullOutBeetCount == pullOutBeetDemand)
        {
            FinishQuest();
            EasyEvent.TriggerEvent("PullOutBeetQuestFinish[0]");
            RewardAbove(beet);
        }
    }
}
