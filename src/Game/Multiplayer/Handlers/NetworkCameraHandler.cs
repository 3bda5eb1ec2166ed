namespace Fernhallow.Game;

/// <summary>Points a player's camera at a target, on whichever peer that player sits.</summary>
public class NetworkCameraHandler : KiboCameraHandler
{
    private NetworkCameraHelper helper = null!;

    public override void SetCameraToTarget(string playerName, SceneObject target) => helper.RpcSetCameraToTarget(playerName, target);

    public void SetCameraToTargetImpl(string playerName, SceneObject target) => base.SetCameraToTarget(playerName, target);

    protected override void OnCreate()
    {
        base.OnCreate();
        helper = Scene.Find<NetworkCameraHelper>(includeInactive: true)!;
    }
}
