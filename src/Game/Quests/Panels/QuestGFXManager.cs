/*
 * Walks the quest list once per update, refreshing and placing the panels of open quests and
 * collecting the finished ones, which are closed after the walk. PanelOf spawns a panel on first
 * need, and gfxDict holds it until DestroyPanel takes it out. A quest without a usable template
 * takes up no room but is still checked for its finish.
 */
namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>Stacks a panel for each open quest down the screen, and sees finished quests off.</summary>
public sealed class QuestGFXManager : SingletonMono<QuestGFXManager>
{
    /// <summary>The parent of the panels, and the top of the stack.</summary>
    public SceneObject questGFXUI = null!;

    /// <summary>The gap between panels, in pixels.</summary>
    public float padding = 50;
    public SceneObject questFinishEffect = null!;
    public SceneObject questFinishEffectSpawnPos = null!;

    private readonly Dictionary<QMWQuest, QuestGFX> gfxDict = [];
    private readonly List<QMWQuest> finished = [];

    public void DestroyPanel(QMWQuest quest)
    {
        if (gfxDict.Remove(quest, out var panel))
        {
            panel.Object.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        float height = 0;
        foreach (var quest in QuestSystem.Instance.questList)
        {
            if (quest.CheckQuestFinished())
            {
                finished.Add(quest);
            }
            else if (PanelOf(quest) is { } panel)
            {
                panel.RefreshQuestInfo(quest, quest.RefreshQuestProgress(out _));
                panel.Object.Position = panel.Object.Position with { Y = questGFXUI.Position.Y - height };
                // A panel 200 high at scale 1 with a padding of 50 puts the next one 250 lower.
                height += panel.Rect.Height * panel.Object.WorldScale.Y + padding;
            }
        }

        // Kept apart from the walk above because RemoveQuest changes questList, and a list changed
        // during its own foreach throws.
        foreach (var quest in finished)
        {
            DestroyPanel(quest);
            QuestSystem.RemoveQuest(quest);
            SpawnMgr.SpawnAt(questFinishEffect, questFinishEffectSpawnPos);
            quest.OnQuestFinish();
        }

        finished.Clear();
    }

    private QuestGFX? PanelOf(QMWQuest quest)
    {
        if (!gfxDict.TryGetValue(quest, out var panel) && quest.panelTemplate?.Has<QuestGFX>() == true)
        {
            gfxDict[quest] = panel = SpawnMgr.SpawnGameObject(quest.panelTemplate, questGFXUI).Require<QuestGFX>();
        }

        return panel;
    }
}
