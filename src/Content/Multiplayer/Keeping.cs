using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Content;

/// <summary>Recipes that say what becomes of a thing in a save and on a guest's screen.</summary>
public static class Keeping
{
    /// <summary>
    /// The thing comes back with a saved world where it was, switched on or off, or stays gone. One that is made during play
    /// must be the root of a template. Call this after adding any component that has a writer of its own.
    /// </summary>
    public static SceneObject Saved(this SceneObject thing)
    {
        QMWSaveGameObject marker = thing.Networked().GetOrAdd<QMWSaveGameObject>();
        marker.components = [.. thing.Components.Where(QMWSaveGameObject.GetDefaultSaveState)];
        return thing;
    }

    /// <summary>Takes the thing and all below it out of saves again: for what a game of the island deals out afresh.</summary>
    public static SceneObject Unsaved(this SceneObject thing)
    {
        thing.GetAllInChildren<Component>(includeInactive: true)
            .FindAll(component => component is QMWSaveGameObject or KiboNetworkComponent)
            .ForEach(component => component.RemoveNow());
        return thing;
    }

    /// <summary>Lets network calls run on the thing and name it. Guests see a thing move and change without this.</summary>
    public static SceneObject Networked(this SceneObject thing)
    {
        thing.GetOrAdd<NetworkIdentity>();
        return thing;
    }

    /// <summary>Each peer runs the thing and all below it for itself, instead of guests being shown the host's.</summary>
    public static SceneObject OnEveryPeer(this SceneObject thing)
    {
        thing.GetOrAdd<OnEveryPeer>();
        return thing;
    }
}
