/*
 * Static fields of a generic class exist once per type argument, so each manager type has its own
 * cache.
 */
namespace Fernhallow.Game;

/// <summary>The cache and the scene search behind every singleton base class.</summary>
public static class SingletonSlot<T> where T : Component, new()
{
    private static T? _instance;

    public static T FindOrCreate()
    {
        // A cached manager that is no longer alive counts as missing and starts a new search.
        if (_instance.IsAlive())
        {
            return _instance;
        }

        // Inactive managers count, so a switched-off one is not doubled.
        var found = Scene.FindAll<T>(includeInactive: true);
        if (found.Count > 1)
        {
            Log.Error($"Multiple Singleton of type {typeof(T).FullName} found!");
        }

        if (found.Count > 0)
        {
            return _instance = found[0];
        }

        return _instance = Scene.Create(typeof(T).FullName!).Add(new T());
    }

    public static T? Find() => _instance.IsAlive() ? _instance : _instance = Scene.Find<T>(includeInactive: true);
}
