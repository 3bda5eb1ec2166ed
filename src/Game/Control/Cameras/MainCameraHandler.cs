namespace Fernhallow.Game;

/// <summary>Knows which way each player's camera looks. On one machine they all share the main camera.</summary>
public class MainCameraHandler : SingletonMono<MainCameraHandler>
{
    public virtual Quaternion GetMainCameraRotation(string playerName) => Camera.Main?.Object.Rotation ?? Quaternion.Identity;
}
