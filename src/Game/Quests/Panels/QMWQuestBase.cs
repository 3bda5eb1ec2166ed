/*
 * Backs the name and description of a panel quest with public fields, and leaves its progress, its
 * finish test and its reaction to finishing to subclasses.
 */
namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>A panel quest whose texts and panel are authored.</summary>
public abstract class QMWQuestBase : Component, QMWQuest
{
    public string _questName = "";
    public string _questDesc = "";

    public string questName { get => _questName; set => _questName = value; }

    public string questDesc { get => _questDesc; set => _questDesc = value; }

    public SceneObject? panelTemplate { get; set; }

    public abstract QuestProgress? RefreshQuestProgress(out bool needRefresh);

    public abstract bool CheckQuestFinished();

    public abstract void OnQuestFinish();
}
