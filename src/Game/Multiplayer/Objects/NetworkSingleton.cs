namespace Fernhallow.Game;

/// <summary>A manager that is also a networked behaviour.</summary>
public abstract class NetworkSingleton<T> : NetworkBehaviour where T : Component, new()
{
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    public static T GetInstance() => SingletonSlot<T>.FindOrCreate();

    public static T? TryGetInstance() => SingletonSlot<T>.Find();
}
