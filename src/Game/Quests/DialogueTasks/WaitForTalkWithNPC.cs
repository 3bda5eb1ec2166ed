namespace Fernhallow.Game;

/// <summary>Waits until the player next speaks to a quest islander.</summary>
public sealed class WaitForTalkWithNPC(string NPCName) : DialogueAction
{
    public override void Start(DialogueStep step) => EasyEvent.RegisterOnceCallback($"TalkWithNPC[{NPCName}]", step.End);
}
