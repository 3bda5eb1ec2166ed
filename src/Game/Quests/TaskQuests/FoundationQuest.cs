/*
 * Leads from a twig in the player's hand, through a payment in carrots, to a foundation that the
 * player builds. The state text follows the two subtasks in that order. The GetTwig and Reward
 * phases take the goods, and the Build[Foundation] event finishes the main task.
 */
namespace Fernhallow.Game;

/// <summary>Bring a twig and pay in carrots for the secret base's foundation, then build it.</summary>
public sealed class FoundationQuest() : ErrandQuest("聊聊关于地基")
{
    public int carrotAmount = 2;
    public ResourceArea resourceArea = null!;
    public SceneObject foundation = null!;

    /// <summary>
    /// Null if any link is missing: no player, no InteractComp, or no living item in hand.
    /// </summary>
    private static SceneObject? Held => PlayerIdentifier.Player?.Get<InteractSystem.InteractComp>()?.holdingItem.IfAlive();

    public override string GetQuestCanvasState(DialogueActor npcActor) =>
        mainTask.locked ? "Default"
        : mainTask.finished ? "Finished"
        : !subtasks[0].finished ? (Held?.Get<ResourceItem>()?.resourceName == Twig ? "FinishTwig" : "GatherTwig")
        : subtasks[1].finished ? "BuildFoundation"
        : Holds(resourceArea, (Carrot, carrotAmount)) ? "FinishCarrot"
        : "GatherCarrot";

    protected override void OnCreate()
    {
        questName = "Foundation";
        mainTask = new(questName, "MainTask", "在灰耳朵的帮助下为秘密基地建造地基",
            onUnlock: () => EasyEvent.RegisterOnceCallback("Build[Foundation]", _ => mainTask.FinishTask()),
            onFinish: HideSubtasks);
        subtasks.Add(new(questName, "TwigTask", "帮灰耳朵找到一根木棍"));
        subtasks.Add(new(questName, "CarrotTask", "支付 5 个胡萝卜作为灰耳朵的报酬"));
        OnPhase("GetTwig", TakeWhatIsHeld);
        OnPhase("Reward", () =>
        {
            Consume(resourceArea, (Carrot, carrotAmount));
            Spawn(foundation, Object);
        });
        RegisterTaskCallback();
        RegisterQuestGFX();
    }

    /// <summary>
    /// Takes the held item whatever it is; the test for a twig lies in GetQuestCanvasState. The
    /// item is kept in a local before HandleDrop, since Held reads the hand anew, and it leaves the
    /// hand before it is consumed.
    /// </summary>
    private static void TakeWhatIsHeld()
    {
        if (Held is { } twig)
        {
            PlayerIdentifier.Player!.Require<IQMWInteractHandler>().MainHandler.HandleDrop();
            IsDestoryComp.Consume(twig);
        }
    }
}
