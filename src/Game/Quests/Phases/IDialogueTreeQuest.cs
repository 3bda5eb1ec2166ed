namespace Fernhallow.Game;

/// <summary>A quest that an islander offers in conversation.</summary>
public interface IDialogueTreeQuest
{
    DialogueTree GetQuestDialogueTree();

    /// <summary>Its label in the islander's menu; empty while it is not on offer.</summary>
    string GetQuestCanvasChoice();

    /// <summary>What the tree finds in its "questState" variable.</summary>
    string GetQuestCanvasState(DialogueActor npcActor);
}
