namespace Fernhallow.Game;

/// <summary>Ends the conversation and waits for the camera to come back.</summary>
public sealed class FinishBubbleChat : DialogueAction
{
    public override string Label => "<color=red><b>Finish Bubble Chat</b></color>";

    public override void Start(DialogueStep step) => step.EndAfter(BubbleChatMgr.Instance.FinishChatWithNPCAndWait());
}
