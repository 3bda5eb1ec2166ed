namespace Fernhallow.Game.InteractSystem;

/// <summary>Who did what to which object.</summary>
public readonly record struct InteractEvent(string eventType, SceneObject obj1, SceneObject? obj2);

/// <summary>Hands interaction records to whoever listens.</summary>
public static class InteractLogger
{
    /// <summary>The vocabulary of the log. Carried only: a record may be of any type.</summary>
    public static readonly List<string> basicEventTypes =
        ["Pick", "Drop", "Throw", "Attack", "Attacked", "FocusEnter", "FocusExit", "PlaceItem", "RemoveItem"];

    public static Action<InteractEvent>? interactLogListeners;

    static InteractLogger() => Run.OnReset(() => interactLogListeners = null);

    public static void LogInteractEvent(string eventType, SceneObject obj1, SceneObject? obj2) =>
        interactLogListeners?.Invoke(new InteractEvent(eventType, obj1, obj2));
}
