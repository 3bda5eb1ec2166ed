namespace Fernhallow.Game;

/// <summary>Keeps the local player's cursor on whatever lies under the pointer.</summary>
public class PlayerCursorHandler : SingletonMono<PlayerCursorHandler>
{
    public Layers focusLayer;
    public float maxRaycastDis = 100;

    public SceneObject? focusingObj { get; private set; }

    public Hit hitInfo { get; private set; }

    public bool hitSomething => focusingObj is not null;

    public virtual void SetCursorPos(Vector3 position, Vector3 up) =>
        PlayerCursorMgr.SetCursorPos(QMWPlayerActionManager.LocalPlayerName, position, up);

    protected override void OnLateUpdate()
    {
        if (PlayerIdentifier.Player is null || Pointer.Ray is not { } ray)
            return;
        focusingObj = Physics.Raycast(ray.Origin, ray.Direction, out var hit, maxRaycastDis, focusLayer) ? hit.Object : null;
        hitInfo = hit;
        SetCursorPos(hitSomething ? hit.Point : ray.At(maxRaycastDis), Vector3.Up);
    }
}
