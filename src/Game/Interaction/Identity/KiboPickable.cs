/*
 * Turns each pick into events: for a resourceName of Wood, Pick[Wood] goes out with the object and
 * then without it, followed by PickAnyEvent, which needs no ResourceItem.
 */
namespace Fernhallow.Game;

/// <summary>Announces each pick of its item on the event bus.</summary>
public class KiboPickable : Component
{
    protected override void OnCreate() => Get<PickableObject>()?.onPickedBy.AddListener(Announce);

    private void Announce()
    {
        if (Get<ResourceItem>() is { } item)
        {
            var eventName = $"Pick[{item.resourceName}]";
            EasyEvent.TriggerEvent(eventName, Object);
            EasyEvent.TriggerEvent(eventName);
            Log.Info(eventName);
        }

        EasyEvent.TriggerEvent("PickAnyEvent", Object);
    }
}
