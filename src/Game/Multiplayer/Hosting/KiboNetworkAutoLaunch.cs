namespace Fernhallow.Game;

/// <summary>Hosts a scene that was opened directly, rather than by the start menu or the room list.</summary>
public class KiboNetworkAutoLaunch : Component
{
    // Whatever else starts may already ask whether it is on the host.
    protected override int StepOrder => -1000;

    protected override void OnStart() => Require<NetworkManager>().StartHost();
}
