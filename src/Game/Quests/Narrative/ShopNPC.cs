/*
 * Runs a shop as a conversation. An interaction starts the tree, the tree calls HandleShopChat,
 * and the index of the picked choice goes to HandleChoice, which settles the sale and leaves the
 * outcome on the blackboard. That index is used directly on products, so the list must keep its
 * order while the choices are open.
 */
using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game.QMW.Narrative;

/// <summary>A shop keeper whose tree lists the goods as choices and takes payment from what lies on the counter.</summary>
public sealed class ShopNPC : ConversationPartner
{
    public ResourceArea resourceArea = null!;
    public DialogueTree dialogueTree = null!;
    public List<ShopProduct> products = [];

    public override bool OnInteract(InteractComp interactor)
    {
        EasyEvent.TriggerEvent($"TalkWith[{actor.ActorName}]");
        controller.StartDialogue(dialogueTree, actor);
        ChatManager.Instance.SetupChatActor(controller);
        return true;
    }

    /// <summary>Called by the tree, which then branches on "shopResult".</summary>
    public async Task HandleShopChat()
    {
        ChatManager.Instance.StopSayingActor();
        // Turns the bubble's callback into a task to await. SetResult throws when called twice, so
        // one bubble may answer only once.
        var answered = new TaskCompletionSource<int>();
        ChatBubbleMgr.ActorChoices(actor, products.ConvertAll(product => product.ToString()), answered.SetResult);
        HandleChoice(await answered.Task);
    }

    public void HandleChoice(int idx, Action? finishCallback = null)
    {
        ChatManager.Instance.StopSayingActor();
        bool paid = ShoppingMgr.Instance.CheckProductDemands(products[idx], resourceArea);
        controller.Blackboard.Set("shopResult", paid);
        controller.Blackboard.Set("resourceArea", resourceArea);
        if (paid)
        {
            ShoppingMgr.Instance.SimpleBuyProduct(products[idx], resourceArea, null);
        }

        finishCallback?.Invoke();
    }
}
