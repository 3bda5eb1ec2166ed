/*
 * Compares what lies on a mat with a list of demands and pays once they match. SetupQuest must run
 * first, as it supplies the mat, the price and a track for each item. RefreshQuestProgress
 * recounts the mat and, when every track matches, sets questFinished and keeps the counted
 * objects; CheckQuestFinished reports that flag, and OnQuestFinish pays and destroys those objects
 * and the quest.
 */
using Fernhallow.Game.QMW.QuestSystem;

namespace Fernhallow.Game;

/// <summary>A generated quest: lay exactly the asked vegetables on the mat, and be paid in coins.</summary>
public sealed class SellQuest : Component, QMWQuest
{
    /// <summary>
    /// Indexed by the numeric value of VegetableType, so the order must follow the enum; a value
    /// beyond the end gives an empty name.
    /// </summary>
    private static readonly string[] DisplayNames = ["胡萝卜", "西红柿", "南瓜", "巨大胡萝卜", "巨大西红柿", "巨大南瓜", "香菇", "红蘑菇"];

    public BoxCollider questArea = null!;
    public int questPrice;
    public List<ProgressTrack> trackList = [];

    /// <summary>The head of the checklist.</summary>
    public QuestProgress? finalProgress;
    public bool questFinished;

    /// <summary>The vegetables that will be taken.</summary>
    public List<SceneObject> questSelected = [];

    public string questName { get; set; } = "";

    public string questDesc { get; set; } = "";

    public SceneObject? panelTemplate { get; private set; }

    public static string GetNameByType(VegetableType type) => DisplayNames.ElementAtOrDefault((int)type) ?? "";

    public void SetupQuest(BoxCollider area, SceneObject? template, List<QuestItem> items, int price)
    {
        (questArea, panelTemplate, questPrice) = (area, template, price);
        questDesc = string.Format(EasyLocalText.Localized("打包蔬菜到蓝色餐垫 (报酬 {0} 金币)"), price);
        foreach (var (vegetable, amount) in items)
        {
            var line = new QuestProgress($"{vegetable} (0/{amount})");
            // Links the previous line to the new one, so this must come before the new track is
            // added; the first line stays the head.
            trackList.LastOrDefault()?.progress.nextItem = line;
            finalProgress ??= line;
            trackList.Add(new ProgressTrack(line, vegetable, amount));
        }
    }

    public QuestProgress? RefreshQuestProgress(out bool needRefresh)
    {
        needRefresh = true;
        if (questFinished)
        {
            // A finished quest is not recounted, so moving a vegetable afterwards changes neither
            // the result nor questSelected.
            return finalProgress;
        }

        var onMat = questArea.ObjectsInBounds().Where(thing => !thing.Has<IsDestoryComp>()).ToList();
        List<SceneObject> taken = [];
        foreach (var track in trackList)
        {
            var matches = onMat.FindAll(thing =>
                string.Equals(thing.Get<Vegetable>()?.vegetableName, track.vegetable.ToString(), StringComparison.OrdinalIgnoreCase));
            taken.AddRange(matches);
            track.current = matches.Count;
            // The count must be equal, not just reached: four carrots where three are asked read
            // 4/3 and leave the line open until one is removed. Things that no track asks for are
            // ignored.
            track.progress.finished = track.current == track.amount;
            track.progress.details = $"{EasyLocalText.Localized(GetNameByType(track.vegetable))} ({track.current}/{track.amount})";
        }

        if (trackList.TrueForAll(track => track.progress.finished))
        {
            // Marked now, so that another quest with the same demand cannot finish on the same vegetables.
            (questFinished, questSelected) = (true, taken);
            taken.ForEach(vegetable => vegetable.GetOrAdd<IsDestoryComp>());
        }

        return finalProgress;
    }

    public bool CheckQuestFinished() => questFinished;

    public void OnQuestFinish()
    {
        PlayerIdentifier.Player?.Get<MoneyManager>()?.GetMoney(questPrice);
        questSelected.ForEach(vegetable => vegetable.Destroy());
        Object.Destroy();
    }

    /// <summary>One line of the checklist and what it counts.</summary>
    public sealed record ProgressTrack(QuestProgress progress, VegetableType vegetable, int amount)
    {
        public int current;
    }
}
