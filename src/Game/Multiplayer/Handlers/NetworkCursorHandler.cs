namespace Fernhallow.Game;

/// <summary>The local player's cursor in a networked scene. A guest's reaches the host with its input.</summary>
public class NetworkCursorHandler : PlayerCursorHandler
{
    public NetworkCursorHelper? helper { get; private set; }

    public override void SetCursorPos(Vector3 position, Vector3 up) =>
        PlayerCursorMgr.SetCursorPos(PlayerIdentifier.LocalName, position, up);

    protected override void OnCreate() => helper = Scene.Find<NetworkCursorHelper>(includeInactive: true);
}
