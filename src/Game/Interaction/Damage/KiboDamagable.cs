/*
 * Subscribes to the death of the health beside it, provided an identifier is found too, and raises
 * quest events from there.
 */
namespace Fernhallow.Game;

/// <summary>Tells the quests when a named object dies.</summary>
public class KiboDamagable : Component
{
    protected override void OnCreate()
    {
        if (Get<Damagable>() is { } health && GetInParents<KiboObjectIdentifier>() is { } identifier)
        {
            health.onDeath.AddListener(() =>
            {
                // An objectName of "Crab" gives "Death[Crab]", raised with the object and then
                // without.
                var eventName = "Death[" + identifier.objectName + "]";
                EasyEvent.TriggerEvent(eventName, Object);
                EasyEvent.TriggerEvent(eventName);
            });
        }
    }
}
