namespace Fernhallow.Game.QMW.QuestSystem;

/// <summary>The open panel quests, in the order in which they came.</summary>
public sealed class QuestSystem : SingletonMono<QuestSystem>
{
    [NotCopied]
    public List<QMWQuest> questList = [];

    /// <summary>Carried only.</summary>
    public SceneObject? debugQuestUI;

    public static void RegisterQuest(QMWQuest quest) => Instance.questList.Add(quest);

    public static void RemoveQuest(QMWQuest quest) => Instance.questList.Remove(quest);

    protected override void OnStart() => questList.AddRange(Scene.FindAll<QMWQuest>());
}
