namespace Fernhallow.Engine;

/// <summary>Hears every broadcast record of one type.</summary>
public interface IListener<in T>
{
    void OnBroadcast(T record);
}

/// <summary>Hands a record to everyone who listens for its type, at once and in the order they began to listen.</summary>
public static class Broadcasts
{
    public static void Listen<T>(IListener<T> listener)
    {
        if (!Audience<T>.Listeners.Contains(listener))
            Audience<T>.Listeners = [.. Audience<T>.Listeners.Where(other => other.IsAlive()), listener];
    }

    public static void StopListening<T>(IListener<T> listener) =>
        Audience<T>.Listeners = Array.FindAll(Audience<T>.Listeners, other => other != listener);

    public static void Send<T>(T record)
    {
        foreach (var listener in Audience<T>.Listeners)
        {
            if (listener.IsAlive())
                listener.OnBroadcast(record);
        }
    }

    private static class Audience<T>
    {
        /// <summary>Replaced rather than changed, so that listeners may come and go during a broadcast.</summary>
        public static IListener<T>[] Listeners = [];

        static Audience() => Run.OnReset(() => Listeners = []);
    }
}
