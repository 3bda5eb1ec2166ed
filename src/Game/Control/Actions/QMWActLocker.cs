/*
 * Keeps four lists of blocking components, and callers pick the kind of action by passing one of
 * those lists itself.
 */
namespace Fernhallow.Game;

/// <summary>Blocks a kind of action for one character while its list holds a component that still exists.</summary>
public class QMWActLocker : Component
{
    [NotCopied] public readonly List<Component> movementLockers = [];
    [NotCopied] public readonly List<Component> interactionLockers = [];
    [NotCopied] public readonly List<Component> attackLockers = [];
    [NotCopied] public readonly List<Component> dropLockers = [];

    public void AddLocker(List<Component> list, Component locker)
    {
        if (IsOwn(list) && !list.Contains(locker))
            list.Add(locker);
    }

    public void RemoveLocker(List<Component> list, Component locker)
    {
        if (IsOwn(list))
            list.Remove(locker);
    }

    /// <summary>
    /// A destroyed locker stays listed but no longer counts; a foreign list logs an error and reads
    /// as unlocked.
    /// </summary>
    public bool CheckHasLocker(List<Component> list) => IsOwn(list) && list.Exists(static locker => locker.IsAlive());

    private bool IsOwn(List<Component> list)
    {
        // Lists compare by reference, so a copy with the same contents is rejected.
        bool own = list == movementLockers || list == interactionLockers || list == attackLockers || list == dropLockers;
        if (!own)
            Log.Error("Invalid locker list");
        return own;
    }
}
