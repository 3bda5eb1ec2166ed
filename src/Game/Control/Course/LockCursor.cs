namespace Fernhallow.Game.Torvel;

/// <summary>Locks the pointer when the scene opens, if asked to.</summary>
public class LockCursor : Component
{
    public bool lockCursor;

    protected override void OnCreate() => Pointer.IsLocked |= lockCursor;
}
