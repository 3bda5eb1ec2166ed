/*
 * Swaps packed carrots for a reward in one step. The state text reports whether the area holds
 * enough, and finishing the quest through EasyQuest takes the carrots, spawns the reward and
 * finishes the main task.
 */
namespace Fernhallow.Game.Kibo.Quest;

/// <summary>Deliver packed carrots. It has no line in the task list and needs no accepting.</summary>
public sealed class GiantVegeQuest() : ErrandQuest("任务")
{
    private const string Packed = "打包胡萝卜";

    public int vegeAmount = 2;
    public ResourceArea resourceArea = null!;
    public SceneObject reward = null!;
    public SceneObject rewardPos = null!;

    /// <summary>
    /// Finished is tested first, so more carrots laid down afterwards do not bring back
    /// "MeetCondition".
    /// </summary>
    public override string GetQuestCanvasState(DialogueActor npcActor) =>
        mainTask.finished ? "Finished" : Holds(resourceArea, (Packed, vegeAmount)) ? "MeetCondition" : "Default";

    protected override void OnCreate()
    {
        questName = "GiantVege";
        mainTask = new(questName, "MainTask", "");
        EasyQuest.RegisterQuest(questName, onUnlock: null, onFinish: () =>
        {
            Consume(resourceArea, (Packed, vegeAmount));
            SpawnMgr.SpawnAt(reward, rewardPos);
            mainTask.FinishTask();
        });
    }
}
