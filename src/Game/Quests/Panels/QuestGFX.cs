namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>The panel of one quest.</summary>
public abstract class QuestGFX : UIComponent
{
    public abstract void RefreshQuestInfo(QMWQuest quest, QuestProgress? progress);
}
