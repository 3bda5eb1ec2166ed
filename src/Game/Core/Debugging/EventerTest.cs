/*
 * Writes one log line per event, with an overload of OnBroadcast for each event type; something
 * else has to register it as a listener.
 */
namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Logs every broadcast that reaches it. It subscribes to nothing itself.</summary>
public class EventerTest : Component, QMWSimpleListener, IListener<QMWGenericEvent>, IListener<MoveAreaEvent>, IListener<InteractEvent>
{
    public void OnBroadcast(QMWGenericEvent record) => Log.Info(record.eventName);

    public void OnBroadcast(MoveAreaEvent record) =>
        Log.Info($"{record.eventName}: {record.character.Object.Name} {record.area.Object.Name}");

    /// <summary>
    /// A null interactor or target leaves its name blank in the line.
    /// </summary>
    public void OnBroadcast(InteractEvent record) =>
        Log.Info($"{record.eventName}: {record.interactor?.Name} {record.interactType} {record.target?.Name}");
}
