namespace Fernhallow.Game;

/// <summary>The networked companion of <see cref="NetworkSpawnMgr"/>.</summary>
public class NetworkSpawnHelper : NetworkBehaviour
{
    public bool IsServer() => Network.IsServer;
}
