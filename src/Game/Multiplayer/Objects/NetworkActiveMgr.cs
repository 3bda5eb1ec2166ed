namespace Fernhallow.Game;

/// <summary>Asks every <see cref="NetworkActive"/> of the scene to report its state.</summary>
public class NetworkActiveMgr : SingletonMono<NetworkActiveMgr>
{
    public void SyncAllNetworkActiveState() =>
        Scene.FindAll<NetworkActive>(includeInactive: true).ForEach(marker => marker.SyncActiveState());
}
