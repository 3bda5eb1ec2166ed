namespace Fernhallow.Game;

/// <summary>A manager that is found in the scene on first use, or created there when the scene has none.</summary>
public abstract class SingletonMono<T> : Component where T : Component, new()
{
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    public static T GetInstance() => SingletonSlot<T>.FindOrCreate();

    /// <summary>Finds the manager but never creates one.</summary>
    public static T? TryGetInstance() => SingletonSlot<T>.Find();
}
