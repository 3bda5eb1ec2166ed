namespace Fernhallow.Game;

/// <summary>Stages the conversation and waits for the camera only.</summary>
public sealed class StartBubbleChatFaceScreen : DialogueAction
{
    public override string Label => "<color=red><b>Start Bubble Chat(Face Screen)</b></color>";

    public override void Start(DialogueStep step) =>
        step.EndAfter(BubbleChatMgr.Instance.StartChatFaceScreenAndWait(step.Agent));
}
