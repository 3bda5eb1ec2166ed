/*
 * Holds what the body and head look at, and turns the head. The setters store a target, and for
 * the body can also send it up the hierarchy to turn the whole character. UpdateHeadLookAtPass
 * reads the head's target and the body's current direction, so it fits after the body has turned.
 */
namespace Fernhallow.Game;

public partial class QMWWalkMgr
{
    /// <summary>How fast body and head turn, as a share of the way per second.</summary>
    public float turnSpeed => walkSetting.bodySetting.bodyRotSpeed * bodyRotSpeedMult;

    public void SetLookAt(SceneObject? target) => SetLookAt(target, true);

    public void SetLookAt(SceneObject? target, bool withControllerLookAt)
    {
        SetBodyLookAt(target, withControllerLookAt);
        SetHeadLookAt(target);
    }

    /// <summary>Turns the body to a target and, with the controller, the whole character.</summary>
    public void SetBodyLookAt(SceneObject? target, bool withControllerLookAt = true)
    {
        bodyLookAtTarget = target;
        if (withControllerLookAt)
        {
            Object.SendUpwards("SetCharacterLookAt", target);
        }
    }

    public void SetHeadLookAt(SceneObject? target) => headLookAtTarget = target;

    /// <summary>
    /// This still sends SetCharacterLookAt upwards, with null.
    /// </summary>
    public void ResetBodyLookAt() => SetBodyLookAt(null);

    public void ResetHeadLookAt() => SetHeadLookAt(null);

    public void ResetLookAt()
    {
        // The fields are cleared directly so that only the reset message goes up, without a
        // SetCharacterLookAt.
        bodyLookAtTarget = headLookAtTarget = null;
        Object.SendUpwards("ResetCharacterLookAt");
    }

    private void UpdateHeadLookAtPass()
    {
        if (skeleton.humanBone.head?.Object is not { } head)
        {
            return;
        }

        // With nothing to look at, the head snaps straight to its parent's direction, without
        // easing.
        if (headLookAtTarget.IsGone() && !enableHeadLookAtBodyForward)
        {
            head.LocalRotation = Quaternion.Identity;
            return;
        }

        var body = skeleton.humanBone.body?.Object ?? Root;
        var wanted = headLookAtTarget.IsAlive() ? headLookAtTarget.Position - head.Position : Root.Forward;
        var gaze = Vector3.Lerp(body.Forward, wanted, Maths.Clamp01(walkSetting.lookAtSetting.lookAtWeight_head));
        // Using the body's up direction lets the head tilt along with a leaning body.
        head.Rotation = Maths.Slerp(head.Rotation, Quaternion.Look(gaze, body.Up), Clock.DeltaTime * turnSpeed);
    }
}
