/*
 * Collects carrots under a single main task, which EasyQuest unlocks and finishes directly. The
 * carrots are taken when that task finishes, and the state text tells the tree beforehand whether
 * enough are there.
 */
namespace Fernhallow.Game;

/// <summary>Collect carrots for the rabbit.</summary>
public sealed class RabbitBackpackQuest() : ErrandQuest("聊聊关于小背包")
{
    public int carrotAmount = 4;
    public ResourceArea resourceArea = null!;

    public override string GetQuestCanvasState(DialogueActor npcActor) =>
        mainTask.locked ? "Default"
        : mainTask.finished ? "Finished"
        : Holds(resourceArea, (Carrot, carrotAmount)) ? "MeetCondition"
        : "InProgress";

    protected override void OnCreate()
    {
        questName = "Backpack";
        mainTask = new(questName, "MainTask", Fill("为兔子收集 {0} 个胡萝卜", carrotAmount),
            onFinish: () => Consume(resourceArea, (Carrot, carrotAmount)));
        // The delegates bind to the task held at this moment, so mainTask must be assigned first.
        EasyQuest.RegisterQuest(questName, mainTask.UnlockTask, mainTask.FinishTask);
        RegisterQuestGFX();
    }
}
