/*
 * Releasing P starts dialogueTree on the controller with the actor found on npc, then passes that
 * same controller to ChatManager, in that order.
 */
using Fernhallow.Game.QMW.Narrative;

namespace Fernhallow.Game;

/// <summary>Starts a dialogue tree when the key P is let go.</summary>
public class DialogueTestMgr : SingletonMono<DialogueTestMgr>
{
    public SceneObject? player;
    public SceneObject npc = null!;
    public DialogueController controller = null!;
    public DialogueTree dialogueTree = null!;

    protected override void OnUpdate()
    {
        if (!Keyboard.WasReleased(Key.P))
            return;
        controller.StartDialogue(dialogueTree, npc.Get<DialogueActor>());
        ChatManager.Instance.SetupChatActor(controller);
    }
}
