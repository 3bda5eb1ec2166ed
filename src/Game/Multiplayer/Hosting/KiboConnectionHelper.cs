namespace Fernhallow.Game;

/// <summary>Reports the start and the end of the networked game to whoever has set an action.</summary>
public class KiboConnectionHelper : NetworkBehaviour
{
    public Action? OnServerStarted, OnClientStarted, OnClientStopped;

    protected override void OnStartClient() => (Network.IsServer ? OnServerStarted : OnClientStarted)?.Invoke();

    protected override void OnStopClient() => OnClientStopped?.Invoke();
}
