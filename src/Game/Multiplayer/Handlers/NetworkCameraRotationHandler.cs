namespace Fernhallow.Game;

/// <summary>Gives each player the rotation of their own camera to steer by.</summary>
public class NetworkCameraRotationHandler : MainCameraHandler
{
    private NetworkCameraRotationHelper helper = null!;

    public override Quaternion GetMainCameraRotation(string playerName) => helper.GetCameraRotation(playerName);

    protected override void OnCreate() => helper = Scene.Find<NetworkCameraRotationHelper>(includeInactive: true)!;
}
