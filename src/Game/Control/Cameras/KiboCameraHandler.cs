/*
 * Steers one camera, picked at creation, and ignores calls for players who do not sit at this
 * machine.
 */
namespace Fernhallow.Game;

/// <summary>Points the camera named "NormalCamera" at a target, for one player.</summary>
public class KiboCameraHandler : SingletonMono<KiboCameraHandler>
{
    public VirtualCamera? usedCamera;

    public virtual void SetCameraToTarget(string playerName, SceneObject target)
    {
        if (playerName != QMWPlayerActionManager.LocalPlayerName || usedCamera.IsGone())
            return;
        usedCamera.Follow = target;
        usedCamera.Enabled = true;
    }

    /// <summary>
    /// The last match wins; without one, a camera assigned beforehand stays.
    /// </summary>
    protected override void OnCreate() =>
        usedCamera = Scene.FindAll<VirtualCamera>().FindLast(camera => camera.Object.Name == "NormalCamera") ?? usedCamera;
}
