using Fernhallow.Game.QMW.EventSystem;

namespace Fernhallow.Content;

/// <summary>Shows a toast for each record that the relay brings it.</summary>
public class BroadcastReporter : Component, QMWSimpleListener, IListener<MoveAreaEvent>, IListener<Game.QMW.EventSystem.InteractEvent>
{
    public void OnBroadcast(MoveAreaEvent record) => EasyNotification.ShowNotification($"Heard: {record.eventName}");

    public void OnBroadcast(Game.QMW.EventSystem.InteractEvent record) =>
        EasyNotification.ShowNotification($"Heard: {record.eventName}");
}
