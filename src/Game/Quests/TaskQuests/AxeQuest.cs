/*
 * Runs the axe errand between two places, each with its own resource area. OnCreate builds the
 * main task and three subtasks and ties the payments to phases. The dialogue tree branches on
 * GetQuestCanvasState, which reads task flags and area contents and changes nothing. Payment is
 * taken in the GetFood and GetResource phases, while the rewards spawn when FindFood and the main
 * task finish.
 */
namespace Fernhallow.Game;

/// <summary>Trade food for the bear's axe, learn to chop, and bring Grey Ears the wood for a campfire.</summary>
public sealed class AxeQuest() : ErrandQuest("聊聊关于斧头")
{
    private const string HomeActor = "灰耳朵", Chopped = "ChopWood";

    public int woodAmount = 1, twigAmount = 3, mushroomAmount = 1, carrotAmount = 3;
    public ResourceArea homeResourceArea = null!, forestResourceArea = null!;
    public SceneObject roastedCarrot = null!, axe = null!, campfire = null!;
    public SceneObject homeRewardPos = null!, forestRewardPos = null!;

    /// <summary>
    /// This and the next two properties depend on the order of the Add calls in OnCreate.
    /// </summary>
    private KiboQuestTask FindBear => subtasks[0];

    private KiboQuestTask FindFood => subtasks[1];

    private KiboQuestTask ChopWood => subtasks[2];

    private (string, int)[] Food => [(Mushroom, mushroomAmount), (Carrot, carrotAmount)];

    private (string, int)[] Firewood => [(Wood, woodAmount), (Twig, twigAmount)];

    public override string GetQuestCanvasState(DialogueActor npcActor) =>
        npcActor.ActorName == HomeActor ? StateAtHome() : StateInForest();

    protected override void OnCreate()
    {
        questName = "Axe";
        // The amounts go into the text once, here, whereas Food and Firewood read the fields at
        // each use; a later change would alter the demand but not the text.
        mainTask = new(questName, "MainTask", Fill("学习砍树，并将 {0} 个木头 {1} 个木棍交给灰耳朵", woodAmount, twigAmount), onFinish: () =>
        {
            HideSubtasks();
            Spawn(campfire, homeRewardPos);
        });
        subtasks.Add(new(questName, "FindNPC", "去森林深处找熊熊借斧头"));
        subtasks.Add(new(questName, "FindFood", Fill("用 {0} 个香菇 {1} 个胡萝卜跟大熊交换斧头", mushroomAmount, carrotAmount),
            onUnlock: () => FindBear.taskDesc = "",
            onFinish: () =>
            {
                Spawn(roastedCarrot, forestRewardPos);
                Spawn(axe, forestRewardPos);
            }));
        // Listening begins at unlock, so a ChopWood event raised earlier does not finish the task.
        subtasks.Add(new(questName, "ChopWood", "吃掉烤好的胡萝卜，试着用斧头砍树获得木头",
            onUnlock: () => EasyEvent.RegisterOnceCallback(Chopped, ChopWood.FinishTask)));
        OnPhase("GetFood", () => Consume(forestResourceArea, Food));
        OnPhase("GetResource", () => Consume(homeResourceArea, Firewood));
        RegisterTaskCallback();
        RegisterQuestGFX();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.P))
        {
            EasyEvent.TriggerEvent(Chopped);
        }
    }

    /// <summary>
    /// Firewood counts once ChopWood is finished; until then, a full area still gives "ChopWood".
    /// </summary>
    private string StateAtHome() =>
        mainTask.locked ? "Default"
        : mainTask.finished ? "FinishedHome"
        : ChopWood.finished && Holds(homeResourceArea, Firewood) ? "FinishChopWood"
        : "ChopWood";

    private string StateInForest() =>
        mainTask.locked ? "JustTalk"
        : FindFood.finished ? "JustTalkAxe"
        : !FindBear.finished ? "ForestDefault"
        : Holds(forestResourceArea, Food) ? "FinishGatherFood"
        : "GatherFood";
}
