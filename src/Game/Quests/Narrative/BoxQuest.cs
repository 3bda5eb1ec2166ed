namespace Fernhallow.Game.QMW.Narrative;

/// <summary>Makes the player think aloud the first time they pick up the quest's box.</summary>
public sealed class BoxQuest : Component
{
    public DialogueTree dialogueTree = null!;

    protected override void OnCreate() => EasyEvent.RegisterOnceCallback("PickQuestBox", () =>
    {
        var player = PlayerIdentifier.Player!;
        player.Require<DialogueController>().StartDialogue(dialogueTree, player.Require<DialogueActor>());
    });
}
