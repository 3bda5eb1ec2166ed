namespace Fernhallow.Game;

/// <summary>Ends a conversation, which frees the player.</summary>
public sealed class HideChatBox : DialogueAction
{
    public override void Start(DialogueStep step)
    {
        EasyEvent.TriggerEvent(ChatEvents.Hide);
        step.End();
    }
}
