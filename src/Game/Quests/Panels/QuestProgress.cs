namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>One line of a checklist, linked to the next.</summary>
public sealed class QuestProgress(string details, bool finished = false, QuestProgress? nextItem = null)
{
    public bool finished = finished;
    public string details = details;
    public QuestProgress? nextItem = nextItem;

    /// <summary>A nested line, which no panel draws.</summary>
    public QuestProgress? subItem;
}
