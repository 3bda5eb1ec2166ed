namespace Fernhallow.Game;

/// <summary>Stages the conversation and waits for the camera and both turns.</summary>
public sealed class StartBubbleChat : DialogueAction
{
    public override string Label => "<color=red><b>Start Bubble Chat</b></color>";

    public override void Start(DialogueStep step) =>
        step.EndAfter(BubbleChatMgr.Instance.StartChatWithNPCAndWait(step.Agent));
}
