/*
 * Fills three labels from a quest, flattening its chain of progress items into one text.
 */
namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>A quest panel of three labels: name, description and checklist.</summary>
public sealed class SimpleQuestGFX : QuestGFX
{
    public Label questNameText = null!, questDescText = null!, questProgressText = null!;

    /// <summary>
    /// Recurses along nextItem, so the chain must end in null. A finished A followed by an open B
    /// gives a ticked, struck-out A and, below it, "[ ] B", with no trailing line break.
    /// </summary>
    public static string GetProgressString(QuestProgress progress, string indent)
    {
        string line = indent + (progress.finished ? $"[√] <s>{progress.details}</s>" : $"[ ] {progress.details}");
        return progress.nextItem is { } next ? line + "\n" + GetProgressString(next, indent) : line;
    }

    public override void RefreshQuestInfo(QMWQuest quest, QuestProgress? progress)
    {
        questNameText.Text = quest.questName;
        questDescText.Text = quest.questDesc;
        questProgressText.Text = progress is null ? "" : GetProgressString(progress, "");
    }
}
