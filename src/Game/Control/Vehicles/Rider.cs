namespace Fernhallow.Game;

/// <summary>What both kinds of rider share: the player they belong to, and the camera's change of subject.</summary>
public abstract class Rider : Component
{
    /// <summary>The posed copy that rides in the player's place, where one is used.</summary>
    public SceneObject? riderPrefab;

    public QMWPlayerInteractionManager playerInteractionManager => Require<QMWPlayerInteractionManager>();

    public string playerName => playerInteractionManager.playerName;

    public void SwitchCameraToPlayer() => CameraManager.Instance.SetCameraFollow(Object);

    // By name, because the host boards for its guests and must not lose its own view to them.
    public void SwitchCameraToVehicle(SceneObject vehicle) => CameraManager.Instance.NetworkSetCameraFollow(playerName, vehicle);

    protected void ResumeWalking()
    {
        if (Get<QMWActLocker>() is { } locker)
        {
            locker.RemoveLocker(locker.movementLockers, this);
        }

        CameraManager.Instance.NetworkSetCameraFollow(playerName, Object);
    }
}
