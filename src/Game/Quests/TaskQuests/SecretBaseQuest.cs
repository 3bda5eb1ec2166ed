/*
 * Chains two builds and a gathering step through phases and build events. The Unlock phase opens
 * the main task and BuildBasket, whose unlocking hands out the basket. Building it sets
 * basketArea, which the Gather task then checks and empties in return for the tent. Building the
 * tent finishes the main task, and that finishes the quest.
 */
namespace Fernhallow.Game;

/// <summary>Build a basket, fill it with branches and stones, and pitch the tent that they become.</summary>
public sealed class SecretBaseQuest() : ErrandQuest("聊聊关于秘密基地")
{
    public int twigAmount = 5, stoneAmount = 3;

    /// <summary>The basket that the player built; gone again if it is demolished.</summary>
    public ResourceArea? basketArea;
    public SceneObject basket = null!, tent = null!;
    public SceneObject rewardPos = null!;

    private KiboQuestTask BuildBasket => subtasks[0];

    private KiboQuestTask Gather => subtasks[1];

    /// <summary>
    /// These names differ from the Wood and Twig constants of the base class, so those cannot stand
    /// in for them.
    /// </summary>
    private (string, int)[] Makings => [("树枝", twigAmount), ("石头", stoneAmount)];

    public override string GetQuestCanvasState(DialogueActor npcActor) =>
        mainTask.locked ? "Default"
        : !BuildBasket.finished ? "BuildBasket"
        : Gather.locked ? "FinishBuildBasket"
        : Gather.finished ? (mainTask.finished ? "Finish" : "BuildTent")
        : Gather.MeetCondition ? "FinishGatherResource"
        : "GatherResource";

    protected override void OnCreate()
    {
        questName = "SecretBase";
        mainTask = new(questName, "MainTask", "建造秘密基地的帐篷",
            onUnlock: () => EasyEvent.RegisterOnceCallback("Build[Tent]", _ => mainTask.FinishTask()),
            onFinish: () => EasyQuest.FinishQuest(questName));
        subtasks.Add(new(questName, "Task0", "建造存放材料用的篮子", onUnlock: () =>
        {
            // Registered before the basket is handed out, so that its building cannot be missed.
            EasyEvent.RegisterOnceCallback("Build[Basket]", OnBasketBuilt);
            EasyQuest.FinishQuestPhase(questName, "RewardBasket");
        }));
        subtasks.Add(new(questName, "Task1", Fill("收集建造帐篷用的材料: {0} 树枝, {1} 石头", twigAmount, stoneAmount),
            checkMeetCondition: () => Holds(basketArea, Makings),
            onFinish: () =>
            {
                Consume(basketArea, Makings);
                EasyQuest.FinishQuestPhase(questName, "RewardTent");
            }));
        OnPhase("Unlock", mainTask.UnlockTask);
        OnPhase("Unlock", BuildBasket.UnlockTask);
        OnPhase("UnlockTask1", Gather.UnlockTask);
        OnPhase("FinishTask1", Gather.FinishTask);
        OnPhase("RewardBasket", () => Spawn(basket, rewardPos));
        OnPhase("RewardTent", () => Spawn(tent, rewardPos));
        RegisterQuestGFX();
    }

    /// <summary>
    /// If the event brings no SceneObject, or one without a ResourceArea, basketArea becomes null
    /// and Gather's condition stays unmet, though BuildBasket still finishes.
    /// </summary>
    private void OnBasketBuilt(object? built)
    {
        basketArea = (built as SceneObject)?.GetInChildren<ResourceArea>();
        BuildBasket.FinishTask();
    }
}
