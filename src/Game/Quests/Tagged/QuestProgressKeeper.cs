/*
 * Copies the quests into records on saving and hands each record back on loading, matched by
 * questId. Set-ups passed to WhenRestored queue up until OnStartServerAfterLoad, and run at once
 * from then on.
 */
namespace Fernhallow.Game;

/// <summary>Saves the quests below its object with the world, and holds their set-up back until they are restored.</summary>
public sealed class QuestProgressKeeper : KiboNetworkComponent
{
    [QMWSaveVar]
    public List<QuestRecord> records = [];

    private readonly List<Action> waiting = [];
    private bool restored;

    private IEnumerable<KiboNetworkQuest> Quests => Object.GetAllInChildren<KiboNetworkQuest>(includeInactive: true);

    public void WhenRestored(Action setUp)
    {
        if (restored)
        {
            setUp();
        }
        else
        {
            waiting.Add(setUp);
        }
    }

    public override void OnStartServerAfterLoad()
    {
        // Set before the queue runs, so a set-up that itself calls WhenRestored is served at once
        // instead of growing the list being walked.
        restored = true;
        waiting.ForEach(setUp => setUp());
        waiting.Clear();
    }

    public override void OnSaveToSaveFile() => records = [.. Quests.Select(QuestRecord.Of)];

    public override void OnLoadFromSaveFile()
    {
        foreach (var quest in Quests)
        {
            // A quest without a record keeps the state it has.
            records.Find(record => record.questId == quest.questId)?.Restore(quest);
        }
    }
}
