namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>A quest that is shown as a panel with a checklist until it reports itself finished.</summary>
public interface QMWQuest
{
    string questName { get; set; }

    string questDesc { get; set; }

    /// <summary>The template of its panel, which carries a <see cref="QuestGFX"/>.</summary>
    SceneObject? panelTemplate { get; }

    QuestProgress? RefreshQuestProgress(out bool needRefresh);

    bool CheckQuestFinished();

    void OnQuestFinish();
}
