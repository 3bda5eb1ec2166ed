namespace Fernhallow.Game;

/// <summary>Ends the conversation and leaves the camera where it is.</summary>
public sealed class FinishBubbleChatFaceScreen : DialogueAction
{
    public override string Label => "<color=red><b>Finish Bubble Chat(Face Screen)</b></color>";

    public override void Start(DialogueStep step)
    {
        BubbleChatMgr.Instance.FinishChatFaceScreen();
        step.End();
    }
}
