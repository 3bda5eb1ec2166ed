namespace Fernhallow.Game;

/// <summary>A manager that is also saved with the world.</summary>
public abstract class NetworkSingletonComponent<T> : KiboNetworkComponent where T : Component, new()
{
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    public static T GetInstance() => SingletonSlot<T>.FindOrCreate();

    public static T? TryGetInstance() => SingletonSlot<T>.Find();
}
