namespace Fernhallow.Game;

/// <summary>Carries a change of camera target to every peer.</summary>
public class NetworkCameraHelper : NetworkBehaviour
{
    [ClientCall]
    public void RpcSetCameraToTarget(string playerName, SceneObject? target)
    {
        if (RunsHere([playerName, target]) && target is not null)
        {
            ((NetworkCameraHandler)KiboCameraHandler.Instance).SetCameraToTargetImpl(playerName, target);
        }
    }
}
