using System.Reflection;

namespace Fernhallow.Game;

/// <summary>All that one quest changes in play, as a save holds it: its tags and its fields marked as saved.</summary>
public sealed class QuestRecord
{
    public string questId = "";
    public List<string> tags = [];

    /// <summary>The names of the counters and flags; a flag's value is 0 or 1.</summary>
    public List<string> names = [];
    public List<int> values = [];

    /// <summary>The things that a collecting quest has counted already.</summary>
    public List<SceneObject> collected = [];

    public static QuestRecord Of(KiboNetworkQuest quest)
    {
        var record = new QuestRecord { questId = quest.questId, tags = [.. quest.tags] };
        foreach (var field in SavedFields(quest))
        {
            switch (field.GetValue(quest))
            {
                case List<SceneObject> things:
                    record.collected = [.. things.Where(thing => thing.IsAlive())];
                    break;
                case (int or bool) and var value:
                    record.names.Add(field.Name);
                    record.values.Add(Convert.ToInt32(value));
                    break;
            }
        }

        return record;
    }

    /// <summary>Writes the state back without a toast, a reward or a call to the successor.</summary>
    public void Restore(KiboNetworkQuest quest)
    {
        quest.tags = [.. tags];
        foreach (var field in SavedFields(quest))
        {
            int index = names.IndexOf(field.Name);
            if (field.FieldType == typeof(List<SceneObject>))
            {
                field.SetValue(quest, collected.Where(thing => thing.IsAlive()).ToList());
            }
            else if (index >= 0 && index < values.Count)
            {
                field.SetValue(quest, Convert.ChangeType(values[index], field.FieldType));
            }
        }
    }

    private static IEnumerable<FieldInfo> SavedFields(KiboNetworkQuest quest) =>
        quest.GetType().GetFields().Where(field => field.IsDefined(typeof(QMWSaveVar)));
}
