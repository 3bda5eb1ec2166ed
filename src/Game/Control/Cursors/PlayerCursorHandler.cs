namespace Fernhallow.Game;

/// <summary>Keeps the local player's cursor on whatever lies under the pointer, or where a gamepad points.</summary>
public class PlayerCursorHandler : SingletonMono<PlayerCursorHandler>
{
    /// <summary>How far from the player a stick puts the cursor.</summary>
    private const float StickReach = 8;

    public Layers focusLayer;
    public float maxRaycastDis = 100;

    private Vector3 stickAim = Vector3.Forward;

    public SceneObject? focusingObj { get; private set; }

    public Hit hitInfo { get; private set; }

    public bool hitSomething => focusingObj is not null;

    public virtual void SetCursorPos(Vector3 position, Vector3 up) =>
        PlayerCursorMgr.SetCursorPos(QMWPlayerActionManager.LocalPlayerName, position, up);

    protected override void OnLateUpdate()
    {
        if (PlayerIdentifier.Player is not { } player || AimOf(player) is not { } ray)
            return;
        focusingObj = Physics.Raycast(ray.Origin, ray.Direction, out var hit, maxRaycastDis, focusLayer) ? hit.Object : null;
        hitInfo = hit;
        Guides.Ray(hit.Point, hit.Normal, Color.Red);
        SetCursorPos(hitSomething ? hit.Point : ray.At(maxRaycastDis), Vector3.Up);
    }

    /// <summary>The right stick aims; left alone, the aim follows the walk.</summary>
    private Ray? AimOf(SceneObject player)
    {
        if (!Input.PrefersGamepad || Pointer.IsLocked)
            return Pointer.Ray;
        var stick = Gamepad.RightStick != Vector2.Zero ? Gamepad.RightStick : Gamepad.LeftStick;
        if (stick != Vector2.Zero)
            stickAim = new Vector3(stick.X, 0, stick.Y).Normalized;
        return new Ray(player.Position + stickAim * StickReach, Vector3.Down);
    }
}
