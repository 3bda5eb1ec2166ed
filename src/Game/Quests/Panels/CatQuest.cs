/*
 * Moves one quest through four stages held in a string. Interaction events take it from Stage1 to
 * Stage2 and from Stage3 to Finished, while OnUpdate switches between Stage2 and Stage3 by what
 * lies in the area. RefreshQuestProgress and CheckQuestFinished only read that state.
 */
using Fernhallow.Game.QMW.EventSystem;
using Fernhallow.Game.QMW.QuestSystem;

namespace Fernhallow.Game;

/// <summary>Talk to the cat, lay two gems in its area, and talk to it again.</summary>
public sealed class CatQuest : Component, QMWQuest, IListener<QMW.EventSystem.InteractEvent>
{
    private const string Meeting = "Stage1", Collecting = "Stage2", Returning = "Stage3", Finished = "Finished";
    private const int GemsWanted = 2;

    /// <summary>Whose use of the cat counts; anybody's when unset.</summary>
    public SceneObject? player;
    public SceneObject cat = null!;
    public BoxCollider questArea = null!;
    public string stage = Meeting;

    /// <summary>The items that lie in the area.</summary>
    public List<SceneObject> vegetables = [];

    /// <summary>Also the name of its interaction event.</summary>
    public string questName { get; set; } = "CatQuest";

    public string questDesc { get; set; } = "Cat need your help!";

    public SceneObject? panelTemplate { get; set; }

    public void OnBroadcast(QMW.EventSystem.InteractEvent record)
    {
        if (record.eventName != questName)
        {
            return;
        }

        if (stage == Meeting)
        {
            stage = Collecting;
        }
        else if (stage == Returning)
        {
            stage = Finished;
            // Uses up the first two entries of the list as the last OnUpdate left it; with three
            // gems in the area, one remains.
            vegetables.Take(GemsWanted).ToList().ForEach(IsDestoryComp.Consume);
        }
    }

    /// <summary>
    /// Builds the chain from its last line back to its first, because each item takes its successor
    /// in the constructor. In Stage2 with one gem this gives a finished "Goto talk with the Cat."
    /// followed by an open "Collect 2 gems for Cat. (1/2)".
    /// </summary>
    public QuestProgress RefreshQuestProgress(out bool needRefresh)
    {
        needRefresh = true;
        string count = stage == Finished ? "" : $" ({vegetables.Count}/{GemsWanted})";
        var comeBack = stage is Returning or Finished ? new QuestProgress("Talk with the Cat again.", stage == Finished) : null;
        var collect = stage == Meeting ? null : new QuestProgress("Collect 2 gems for Cat." + count, stage != Collecting, comeBack);
        return new QuestProgress("Goto talk with the Cat.", stage != Meeting, collect);
    }

    public bool CheckQuestFinished() => stage == Finished;

    public void OnQuestFinish()
    {
    }

    protected override void OnEnable() => Broadcasts.Listen(this);

    protected override void OnDisable() => Broadcasts.StopListening(this);

    /// <summary>
    /// The name is read once here but on each broadcast in OnBroadcast, so questName must not
    /// change after the start.
    /// </summary>
    protected override void OnStart() =>
        InteractEventer.RegisterEvent(new InteractEventConfig(questName, InteractType.InteractStart, player, cat));

    protected override void OnUpdate()
    {
        if (stage is Collecting or Returning)
        {
            // An object with several colliders comes up once for each; Distinct keeps it from
            // counting as two gems.
            vegetables = [.. questArea.ObjectsInBounds().Where(thing => thing.Has<PickableObject>()).Distinct()];
            // Works in both directions: taking one of two gems away drops Stage3 back to Stage2.
            stage = vegetables.Count < GemsWanted ? Collecting : Returning;
        }
    }
}
