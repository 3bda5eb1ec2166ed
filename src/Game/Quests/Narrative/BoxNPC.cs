using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game.QMW.Narrative;

/// <summary>An islander who waits for a box, and takes what the player holds when that quest finishes.</summary>
public sealed class BoxNPC : SimpleNPC
{
    private const int NotAsked = 0, HandsFull = 1, HandsEmpty = 2;

    public string questName = "BoxQuest";

    public override bool OnInteract(InteractComp interactor)
    {
        int branch = !EasyQuest.IsQuestActive(questName) ? NotAsked : interactor.holdingItem.IsAlive() ? HandsFull : HandsEmpty;
        if (branch == HandsFull)
        {
            EasyQuest.RegisterQuest(questName, onUnlock: null, onFinish: () => interactor.holdingItem.IfAlive()?.Destroy());
        }

        controller.StartDialogue(dialogueTree, actor);
        controller.Blackboard.Set("BranchIdx", branch);
        return true;
    }
}
