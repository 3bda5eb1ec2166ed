namespace Fernhallow.Game;

/// <summary>The way to a player's camera, on whichever machine that player sits.</summary>
public class KiboCameraMgr : SingletonMono<KiboCameraMgr>
{
    public static void SetCameraToTarget(string playerName, SceneObject target) =>
        KiboCameraHandler.Instance.SetCameraToTarget(playerName, target);
}
