namespace Fernhallow.Game;

/// <summary>Keeps the names of the unfinished main-line quests on the screen.</summary>
public sealed class KiboNetworkQuestTraceMgr : SingletonMono<KiboNetworkQuestTraceMgr>
{
    public Label questDetailTextMesh = null!;

    /// <summary>Hidden while there is nothing to trace.</summary>
    public SceneObject? backdrop;

    /// <summary>Seconds before the first trace.</summary>
    public float delayTime = 1;

    /// <summary>The quests traced last.</summary>
    [NotCopied]
    public List<IKiboQuestUIItem> questInfos = [];

    private readonly List<KiboNetworkQuest> quests = [];
    private readonly System.Text.StringBuilder names = new();

    protected override void OnUpdate()
    {
        // A guest's deeds advance the host's quests, never its own.
        if (Network.IsGuest || (delayTime -= Clock.DeltaTime) > 0)
        {
            return;
        }

        quests.Clear();
        questInfos.Clear();
        names.Clear();
        foreach (var quest in KiboNetworkQuestMgr.Instance.questObject.GetAllInChildren(into: quests))
        {
            if (quest is { isQuestActive: true, isQuestFinish: false }
                && quest.GetQuestMainCategory() == QuestCategory.Quests && quest.GetQuestSubCategory() == QuestCategory.MainLine)
            {
                questInfos.Add(quest);
                names.Append(quest.GetQuestName()).Append('\n');
            }
        }

        if (!names.Equals(questDetailTextMesh.Text.AsSpan()))
        {
            questDetailTextMesh.Text = names.ToString();
        }

        backdrop?.SetActive(questInfos.Count > 0);
    }
}
