/*
 * Turns an area into a trigger box that reacts to the player, and ties arrivals to bus events.
 */
namespace Fernhallow.Content;

/// <summary>Unseen stretches of ground that notice a player's arrival, on foot or riding, every time.</summary>
public static class Zones
{
    private const float Height = 8;

    public static QMWTriggerArea Zone(this SceneObject parent, string name, Area area)
    {
        var zone = parent.AddChild(name, area.Centre);
        zone.Layer = Layers.Zone;
        // Raised by half its height, so the box reaches from 0 to 8 above the centre.
        zone.Add(new BoxCollider { Size = new(area.Width, Height, area.Depth), Center = new(0, Height / 2, 0), IsTrigger = true });
        return zone.Add(new QMWTriggerArea { triggerCompHookArgList = ["Player"] });
    }

    public static QMWTriggerArea Emits(this QMWTriggerArea zone, string eventName)
    {
        // GetOrAdd lets several events share one emitter.
        zone.onTargetEnter.Bind(zone.Object.GetOrAdd<KiboEasyEventEmitter>().EmitEasyEvent, eventName);
        return zone;
    }
}
