namespace Fernhallow.Game;

/// <summary>
/// A bone of the visible body. Connected, its joint pulls it after the animated bone of the same name, so that it wobbles and
/// collides; anchored, it is kinematic and follows a target exactly.
/// </summary>
public class PBBone : Component
{
    /// <summary>The usual seconds for a bone to reach a new anchor.</summary>
    public const float DefaultTransition = 0.18f;

    // A bone that is left further behind than this was teleported away from, and could catch on anything on the way.
    private const float Leash = 1.5f;

    public string boneName = "";

    /// <summary>It copies the target's local pose instead of its pose in the world.</summary>
    public bool isLocalArchoringBone;

    public SceneObject? archoringTarget;

    /// <summary>It follows its anchor in the physics step, for the sake of whatever hangs on its joint.</summary>
    public bool isFixedArchoringMode;

    /// <summary>When positive, an anchored bone trails behind at these shares of the way per second.</summary>
    public float archoringPosLerpSpeed = -1, archoringRotLerpSpeed = -1;

    private bool oriKinematic;
    private bool oriInterpolation;
    private Motion oriPostionMotionX, oriPostionMotionY, oriPostionMotionZ;
    private float archoringTransition;
    private float archoringTransitionCount;
    private Vector3 archoringStartPos;
    private Quaternion archoringStartRot = Quaternion.Identity;
    private bool isUpdatedArchoring;
    private bool oriPostionMotion, oriAngularMotion;
    private float oriPostionSpring, oriPostionDamper, oriAngularSpring, oriAngularDamper;

    public Joint connecterJoint => field ??= Require<Joint>();

    public Body rb => field ??= Require<Body>();

    public Vector3 archoringTarPos { get; private set; }

    public Quaternion archoringTarRot { get; private set; }

    public bool isConneting => connetingTarget.IsAlive();

    public Body? connetingTarget => connecterJoint.Connected;

    public bool isArchoring => archoringTarget.IsAlive();

    public float archoringProcess => archoringTransition > 0 ? Maths.Clamp01(archoringTransitionCount / archoringTransition) : 1;

    private bool oriFree1lock0 => oriPostionMotionX == Motion.Free;

    /// <summary>Anchors the bone. With no target it lets go, but stays kinematic until <see cref="ResetArchoring"/>.</summary>
    public void ArchoringTo(SceneObject? target, float archoringTransition = DefaultTransition, bool finishLastArchoring = false)
    {
        if (finishLastArchoring && archoringTarget.IsAlive())
        {
            ObjectTeleportHelper.TeleportTo(Object, archoringTarget.Position, archoringTarget.Rotation);
        }

        archoringTarget = target;
        if (target.IsGone())
        {
            return;
        }

        (rb.IsKinematic, rb.Interpolate) = (true, false);
        (this.archoringTransition, archoringTransitionCount) = (archoringTransition, 0);
        (archoringStartPos, archoringStartRot) = PoseOf(Object, isLocalArchoringBone);
    }

    public void ResetArchoring()
    {
        // A target that is set directly later on must not take up this anchoring's unfinished blend.
        (archoringTarget, archoringTransition) = (null, 0);
        (rb.IsKinematic, rb.Interpolate) = (oriKinematic, oriInterpolation);
    }

    public void ConnetTo(Body? rb, bool free1lock0 = true) => connecterJoint.Connected = rb;

    public void ResetConnet() => ConnetTo(null);

    public void ResetPos()
    {
        if (connetingTarget.IsAlive())
        {
            rb.Position = connetingTarget.Position;
        }
    }

    public void SetPostionMotionMode(bool free1lock0) =>
        connecterJoint.Linear = free1lock0 ? new Motions(oriPostionMotionX, oriPostionMotionY, oriPostionMotionZ) : Motions.Locked;

    public void SetAngularMotionMode(bool free1lock0) => connecterJoint.Angular = free1lock0 ? Motions.Free : Motions.Locked;

    public void SetMotionMode(bool free1lock0)
    {
        SetPostionMotionMode(free1lock0);
        SetAngularMotionMode(free1lock0);
    }

    public void ResetMotionMode() => SetMotionMode(oriFree1lock0);

    /// <summary>Lets the bone go limp.</summary>
    public void PauseMotion()
    {
        PausePostionMotion();
        PauseAngularMotion();
    }

    public void PausePostionMotion()
    {
        oriPostionMotion = connecterJoint.Linear.X == Motion.Free;
        (oriPostionSpring, oriPostionDamper, _, _) = connecterJoint.LinearDrive;
        SetPostionMotionMode(true);
        connecterJoint.LinearDrive = Retuned(connecterJoint.LinearDrive, 0, 0);
    }

    public void PauseAngularMotion()
    {
        oriAngularMotion = connecterJoint.Angular.X == Motion.Free;
        (oriAngularSpring, oriAngularDamper, _, _) = connecterJoint.AngularDrive;
        SetAngularMotionMode(true);
        connecterJoint.AngularDrive = Retuned(connecterJoint.AngularDrive, 0, 0);
    }

    public void ResumeMotion()
    {
        SetPostionMotionMode(oriPostionMotion);
        SetAngularMotionMode(oriAngularMotion);
        connecterJoint.LinearDrive = Retuned(connecterJoint.LinearDrive, oriPostionSpring, oriPostionDamper);
        connecterJoint.AngularDrive = Retuned(connecterJoint.AngularDrive, oriAngularSpring, oriAngularDamper);
    }

    protected override void OnCreate()
    {
        (oriKinematic, oriInterpolation) = (rb.IsKinematic, rb.Interpolate);
        (oriPostionMotionX, oriPostionMotionY, oriPostionMotionZ) = connecterJoint.Linear;
    }

    protected override void OnFixedStep()
    {
        if (!rb.IsKinematic && connetingTarget is { IsRunning: true } leader && Vector3.Distance(rb.Position, leader.Position) > Leash)
        {
            ResetPos();
        }

        if (isFixedArchoringMode)
        {
            UpdateArchoring(local: false);
            isUpdatedArchoring = false;
        }
    }

    protected override void OnLateUpdate()
    {
        archoringTransitionCount += isArchoring ? Clock.DeltaTime : 0;
        if (!isFixedArchoringMode)
        {
            UpdateArchoring(isLocalArchoringBone);
            isUpdatedArchoring = false;
        }
    }

    private static Drive Retuned(Drive drive, float spring, float damper) => new(spring, damper, PerMass: drive.PerMass);

    private static (Vector3 Position, Quaternion Rotation) PoseOf(SceneObject thing, bool local) =>
        local ? (thing.LocalPosition, thing.LocalRotation) : (thing.Position, thing.Rotation);

    private void UpdateArchoring(bool local)
    {
        if (isUpdatedArchoring || archoringTarget.IsGone())
        {
            return;
        }

        // Marked first, so that two bones anchored to each other do not wait on one another for ever.
        isUpdatedArchoring = true;
        if (archoringTarget.Get<PBBone>() is { } leader)
        {
            leader.UpdateArchoring(leader.isLocalArchoringBone && !Clock.InFixedStep);
        }

        var (current, target) = (PoseOf(Object, local), PoseOf(archoringTarget, local));
        var position = Maths.Lerp(archoringStartPos, target.Position, archoringProcess);
        var rotation = Maths.Lerp(archoringStartRot, target.Rotation, archoringProcess);
        archoringTarPos = Maths.Lerp(current.Position, position, Share(archoringPosLerpSpeed));
        archoringTarRot = Maths.Lerp(current.Rotation, rotation, Share(archoringRotLerpSpeed));
        if (local)
        {
            (Object.LocalPosition, Object.LocalRotation) = (archoringTarPos, archoringTarRot);
        }
        else
        {
            Object.SetPose(archoringTarPos, archoringTarRot);
        }

        static float Share(float speed) => speed > 0 ? speed * Clock.DeltaTime : 1;
    }
}
