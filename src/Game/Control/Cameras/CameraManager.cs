namespace Fernhallow.Game;

/// <summary>Points the follow camera at an object, or at its child "CameraFollowPoint" when it has one.</summary>
public class CameraManager : SingletonMono<CameraManager>
{
    public VirtualCamera? camera;

    /// <summary>Carried only: the camera's own lag does the smoothing.</summary>
    public float cameraFollowPointLerpSpeed = 5;

    /// <summary>Carried only.</summary>
    public Vector3 V;

    /// <summary>Remembered from the last object that had a follow point.</summary>
    public SceneObject? cameraFollowParent, cameraFollowPoint, cameraFollowTargetPoint;

    public void SetCameraFollow(SceneObject? target)
    {
        if (target.IsGone() || camera.IsGone())
            return;
        var point = target.Child("CameraFollowPoint");
        camera.Follow = point ?? target;
        if (point is null)
            return;

        (cameraFollowParent, cameraFollowPoint) = (target, point);
        cameraFollowTargetPoint = target.Child("CameraFollowTargetPoint");
    }

    public void SetCameraFollowRagDoll(SceneObject player) => SetCameraFollow(BodyBoneOf(player));

    /// <summary>Acts only on the machine of the named player.</summary>
    public void NetworkSetCameraFollow(string playerName, SceneObject target)
    {
        EasyMethodHandler.InvokeMethod(this, playerName, SetCameraFollow, target);
        TellGuest(playerName, target.Child("CameraFollowPoint") ?? target);
    }

    /// <inheritdoc cref="NetworkSetCameraFollow"/>
    public void NetworkSetCameraFollowRagDoll(string playerName, SceneObject ragdoll)
    {
        EasyMethodHandler.InvokeMethod(this, playerName, SetCameraFollowRagDoll, ragdoll);
        TellGuest(playerName, BodyBoneOf(ragdoll));
    }

    private static SceneObject? BodyBoneOf(SceneObject player) =>
        player.Require<KiboPlayer>().pbSkeleton?.Require<PBSkeleton>().GetBone("Body")?.Object;

    /// <summary>A method call never leaves this peer, so a guest's camera needs its own call and a target it can name.</summary>
    private static void TellGuest(string playerName, SceneObject? target)
    {
        if (Network.GuestNamed(playerName) is null || target.IsGone())
            return;
        target.GetOrAdd<NetworkIdentity>();
        Network.Spawn(target);
        KiboCameraMgr.SetCameraToTarget(playerName, target);
    }
}
