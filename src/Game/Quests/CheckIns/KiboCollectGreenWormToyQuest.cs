/*
 * Picked figurines are remembered in a saved list, so one that is dropped and picked up again does
 * not count twice. When the count reaches the demand, the quest finishes and passes its list and
 * demand to the next level, but not its count.
 */
namespace Fernhallow.Game;

/// <summary>Find so many different worm figurines. The next level asks for as many again, all new.</summary>
public sealed class KiboCollectGreenWormToyQuest : CheckInQuest
{
    [QMWSaveVar]
    public int greenWormDemand = 15;

    [QMWSaveVar]
    public int greenWormCount;

    [QMWSaveVar]
    public List<SceneObject> collectedGreenWorms = [];

    public override string GetQuestName() => Fill("找到 {0} 个青虫手办", greenWormDemand);

    public override string GetQuestDescription() =>
        Fill("找到 {0} 个青虫手办，当前进度：{1}/{0}\n---------------\n奖励：{2}", greenWormDemand, greenWormCount, RewardName);

    public override void OnStartServerAfterLoad() => OnStartAfterLoad();

    public void OnStartAfterLoad() => ResumeOrWaitFor(startEvent: null);

    public override void OnQuestActive() => UntilFinished("Pick[青虫手办]", OnGreenWormPicked);

    public override void FinishQuest()
    {
        base.FinishQuest();
        if (nextQuest is KiboCollectGreenWormToyQuest nextLevel)
        {
            // The list is copied, so finds of the next level do not grow this one's. Its figurines
            // are refused there, and the count starts apart from the list's length.
            nextLevel.collectedGreenWorms = [.. collectedGreenWorms];
            nextLevel.greenWormDemand = greenWormDemand;
        }
    }

    private void OnGreenWormPicked(object? picked)
    {
        if (picked is not SceneObject figurine || collectedGreenWorms.Contains(figurine))
        {
            return;
        }

        // This comes before FinishQuest, so the last figurine is in the list handed on.
        collectedGreenWorms.Add(figurine);
        if (++greenWormCount >= greenWormDemand)
        {
            FinishQuest();
            RewardAbove(figurine);
        }
        else
        {
            Toast("任务进度更新：找到 {0} 个青虫手办 ({1}/{0})", greenWormDemand, greenWormCount);
        }
    }
}
