/*
 * Passes three kinds of broadcast on to marked components, which need no subscription of their
 * own. When enabled, the manager subscribes to each kind; on start it sorts the scene's marked
 * components into one list per event type. A broadcast then walks the list of its own type and
 * reaches those listeners that are alive and enabled at that moment.
 */
namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Marks a listener that hears broadcasts through the relay, without registering and even on an inactive object.</summary>
public interface QMWSimpleListener;

/// <summary>Relays broadcasts to the simple listeners that were in the scene when it started. One to a scene.</summary>
public class SimpleListenerManager : Component, IListener<QMWGenericEvent>, IListener<MoveAreaEvent>, IListener<InteractEvent>
{
    /// <summary>
    /// A kind added here also needs its own IListener interface, OnBroadcast, Listen and
    /// StopListening. Relay looks up its list by exact type and throws for one that is absent here.
    /// </summary>
    public static readonly Type[] eventTypes = [typeof(QMWGenericEvent), typeof(MoveAreaEvent), typeof(InteractEvent)];

    private readonly Dictionary<Type, List<Component>> listenerDict =
        eventTypes.ToDictionary(type => type, _ => new List<Component>());

    public static SimpleListenerManager? Inst { get; private set; }

    public static void RegisterSimpleListener(Component listener)
    {
        // A listener joins one list for each event type it implements: one that hears
        // MoveAreaEvent and InteractEvent goes into two lists. Nothing filters duplicates, so
        // registering it twice makes it hear each broadcast twice.
        foreach (var type in eventTypes.Where(type => typeof(IListener<>).MakeGenericType(type).IsInstanceOfType(listener)))
        {
            Inst?.listenerDict[type].Add(listener);
        }
    }

    public static bool IsListenerActive(Component? obj) => obj.IsAlive() && obj.Enabled;

    public void OnBroadcast(QMWGenericEvent record) => Relay(record);

    public void OnBroadcast(MoveAreaEvent record) => Relay(record);

    public void OnBroadcast(InteractEvent record) => Relay(record);

    protected override void OnCreate() =>
        Inst = Inst.IsGone() ? this : throw new InvalidOperationException("More than one SimpleListenerManager exits!");

    protected override void OnEnable()
    {
        Broadcasts.Listen<QMWGenericEvent>(this);
        Broadcasts.Listen<MoveAreaEvent>(this);
        Broadcasts.Listen<InteractEvent>(this);
    }

    protected override void OnStart() =>
        Scene.FindAll<QMWSimpleListener>(includeInactive: true).ForEach(listener => RegisterSimpleListener((Component)listener));

    protected override void OnDisable()
    {
        Broadcasts.StopListening<QMWGenericEvent>(this);
        Broadcasts.StopListening<MoveAreaEvent>(this);
        Broadcasts.StopListening<InteractEvent>(this);
    }

    private void Relay<T>(T record)
    {
        var listeners = listenerDict[typeof(T)];
        // Walked by index, since a listener may register another while it is being called, and a
        // foreach would throw on the changed list.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (IsListenerActive(listeners[i]))
            {
                ((IListener<T>)listeners[i]).OnBroadcast(record);
            }
        }
    }
}
