namespace Fernhallow.Game;

/// <summary>Announces a conversation, which locks the player.</summary>
public sealed class ShowChatBox : DialogueAction
{
    public override void Start(DialogueStep step)
    {
        EasyEvent.TriggerEvent(ChatEvents.Show);
        step.End();
    }
}
