/*
 * Trades gathered materials for a cart through one main task without subtasks. The state text
 * tells the tree whether the area holds the makings, the GetResource phase takes them, and
 * finishing the main task spawns the cart.
 */
namespace Fernhallow.Game;

/// <summary>Gather the makings of a cart.</summary>
public sealed class CartQuest() : ErrandQuest("聊聊关于小推车")
{
    public int woodAmount = 1, twigAmount = 3, mushroomAmount = 1;
    public ResourceArea resourceArea = null!;
    public SceneObject cart = null!;
    public SceneObject rewardPos = null!;

    /// <summary>
    /// Shared by the check and the payment, so both use the same amounts: by default 1 wood, 3
    /// twigs and 1 mushroom.
    /// </summary>
    private (string, int)[] Makings => [(Wood, woodAmount), (Twig, twigAmount), (Mushroom, mushroomAmount)];

    public override string GetQuestCanvasState(DialogueActor npcActor) =>
        mainTask.locked ? "Default"
        : mainTask.finished ? "Finished"
        : Holds(resourceArea, Makings) ? "FinishGather"
        : "Gather";

    protected override void OnCreate()
    {
        questName = "Cart";
        mainTask = new(
            questName, "MainTask", Fill("收集 {0} 个木头 {1} 个木棍 {2} 个香菇来请灰耳朵帮忙制作小推车", woodAmount, twigAmount, mushroomAmount),
            onFinish: () => Spawn(cart, rewardPos));
        OnPhase("GetResource", () => Consume(resourceArea, Makings));
        RegisterTaskCallback();
        RegisterQuestGFX();
    }
}
