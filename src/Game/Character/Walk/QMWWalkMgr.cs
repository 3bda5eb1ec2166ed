namespace Fernhallow.Game;

/// <summary>The procedural walk of one character: it owns the body, feet and hands, and lends them out on request.</summary>
public partial class QMWWalkMgr : Component
{
    private const float TeleportDistance = 3.5f;

    public QMWWalkSetting walkSetting = null!;

    /// <summary>Which bones it takes at creation: body, left foot, right foot, left hand, right hand.</summary>
    public bool[] getOwnershipOnAwake = [true, true, true, true, true];

    public string defaultAnim = "Walk";
    public WalkState walkState;

    /// <summary>The speed at which steps take their set time and reach their full length.</summary>
    public float baseSpeed = 5;

    public StepSetting stepSetting = new();
    public bool footFollowBodyForwardOnIdle = true;

    /// <summary>Not consulted: the foot with further to go steps first.</summary>
    public bool stepRightFootFirst;

    /// <summary>It decides by itself when to step. Off for followers and for creatures with a gait of their own.</summary>
    public bool autoDriveStepLoop = true;

    /// <summary>The body also pitches towards what it looks at.</summary>
    public bool enableBodyXLookAt;

    /// <summary>Both feet step at once: a hop.</summary>
    public bool enableJumpWalk;

    /// <summary>Steps are shorter at low speed.</summary>
    public bool enableSpeedWeightStepOffset = true;

    public bool enableHeadLookAtBodyForward = true;

    /// <summary>How far the toes point outwards, in degrees.</summary>
    public float footOffsetYRot;

    /// <summary>Added to the key frames' foot places; mirrored for the left foot.</summary>
    public Vector3 footOffsetLocal;

    /// <summary>Scales the lift of a stepping foot.</summary>
    public float stepYMult = 1;

    /// <summary>Scales the bob of the body.</summary>
    public float bodyYMult = 1;

    public float bodyYOffset;

    /// <summary>Forward pitch of the body, in degrees.</summary>
    public float bodyXRotOffset;

    public float bodyRotSpeedMult = 1;

    /// <summary>A leader whose steps this walk copies, as hind legs follow front legs.</summary>
    public QMWWalkMgr? attendWalkMgr;

    public bool inverseAttendStepFoot;

    /// <summary>Seconds by which it delays both its own step events and its answer to the leader's.</summary>
    public float attendDelay;

    public SceneObject? bodyLookAtTarget;
    public SceneObject? headLookAtTarget;
    public BoundEvent onStepLEvent = new();
    public BoundEvent onStepREvent = new();

    private Vector3 lastPos;

    /// <summary>Whether a foot is on its way.</summary>
    public enum WalkState
    {
        Standing,
        Steping,
    }

    public QMWAnimator animator => field ??= Require<QMWAnimator>();

    public QMWSkeleton skeleton => field ??= Require<QMWSkeleton>();

    [NotCopied] public QMWParameter qmwPara => field ??= Require<QMWParameter>();

    public QMWFootDriver? lFootDriver { get; private set; }

    public QMWFootDriver? rFootDriver { get; private set; }

    public QMWBoneDriver? lHandDriver { get; private set; }

    public QMWBoneDriver? rHandDriver { get; private set; }

    public QMWBodyDriver? bodyDriver { get; private set; }

    public QMWAnimReader? curAnimReader { get; private set; }

    public string curKeyFrame { get; private set; } = "Idle";

    public QMWKFReader curKFReader => curAnimReader!.GetKeyFrameReader(curKeyFrame);

    public SceneObject Root => skeleton.humanBone.root?.Object ?? Object;

    public float rootScale => Root.WorldScale.X;

    /// <summary>Time as the feet feel it: faster for small and for hurrying characters.</summary>
    public float scaledDeltaTime => Clock.DeltaTime / rootScale * MathF.Max(qmwPara.speed / baseSpeed, 0.5f);

    public virtual void UpdateWalk()
    {
        if (autoDriveStepLoop)
        {
            UpdateStepPass();
        }

        if (attendWalkMgr.IsAlive())
        {
            RefreshFootTargets();
        }

        lFootDriver?.Update();
        rFootDriver?.Update();
        UpdateBodyPass();
        UpdateHeadLookAtPass();
    }

    public void SetAnim(string animName) => curAnimReader = animator.GetAnimReader(animName);

    public void ResetAnimToDefault() => SetAnim(defaultAnim);

    /// <summary>Fades the hands to a key frame, or to that of the current step.</summary>
    public void DriveHandToKF(QMWKFReader? targetKFReader = null)
    {
        var keyFrame = targetKFReader ?? curKFReader;
        var hands = walkSetting.handSetting;
        lHandDriver?.FadeBoneToKeyFrame(keyFrame, hands.handPoseDuration, hands.handPosCurve);
        rHandDriver?.FadeBoneToKeyFrame(keyFrame, hands.handPoseDuration, hands.handPosCurve);
    }

    public void InitPose()
    {
        ResetAnimToDefault();
        bodyDriver?.SetBodyPosLocal(curKFReader.GetBoneInfo("Body").localPosition);
        PlaceHand(lHandDriver);
        PlaceHand(rHandDriver);
        PlaceFeet();
    }

    protected override void OnCreate()
    {
        var bones = skeleton.humanBone;
        bodyDriver = bones.body is null ? null : new QMWBodyDriver(this, bones.body, getOwnershipOnAwake[0]);
        lFootDriver = bones.lFoot is null ? null : new QMWFootDriver(this, bones.lFoot, getOwnershipOnAwake[1]);
        rFootDriver = bones.rFoot is null ? null : new QMWFootDriver(this, bones.rFoot, getOwnershipOnAwake[2]);
        lHandDriver = bones.lHand is null ? null : new QMWBoneDriver(bones.lHand, getOwnershipOnAwake[3]);
        rHandDriver = bones.rHand is null ? null : new QMWBoneDriver(bones.rHand, getOwnershipOnAwake[4]);
        attendWalkMgr?.onStepLEvent.AddListener(OnLeaderStepL);
        attendWalkMgr?.onStepREvent.AddListener(OnLeaderStepR);
    }

    // Whoever was switched off to ride or to tumble comes back somewhere else, though seldom far enough to count as teleported.
    protected override void OnEnable()
    {
        if (HasStarted)
        {
            PlaceFeet();
        }
    }

    protected override void OnStart() => InitPose();

    // For a physics step the character is moved on from where it was last shown, and its feet with it. The physics feet would
    // follow that, and shuffle on the spot.
    protected override void OnFixedStep()
    {
        if (Vector3.Distance(Root.Position, lastPos) <= TeleportDistance)
        {
            lFootDriver?.StayPlanted();
            rFootDriver?.StayPlanted();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Vector3.Distance(Root.Position, lastPos) > TeleportDistance)
        {
            PlaceFeet();
        }

        lastPos = Root.Position;
    }

    protected override void OnDestroy()
    {
        attendWalkMgr?.onStepLEvent.RemoveListener(OnLeaderStepL);
        attendWalkMgr?.onStepREvent.RemoveListener(OnLeaderStepR);
    }

    private void UpdateBodyPass()
    {
        if (bodyDriver is null)
        {
            return;
        }

        var activeFoot = curKeyFrame == "Idle" ? null : FootDriver(curKeyFrame == "LStep");
        var keyFrame = curKFReader;
        bodyDriver.UpdateBodyPosPass(keyFrame, activeFoot);
        bodyDriver.UpdateBodyRotPass(keyFrame);
        bodyDriver.UpdateBodyLookAtPass(bodyLookAtTarget);
    }

    private void PlaceHand(QMWBoneDriver? hand)
    {
        if (hand?.attachedBone is { } bone)
        {
            var pose = curKFReader.GetBoneInfo(bone.boneName);
            hand.SetLocalPosition(pose.localPosition);
            hand.SetLocalRotation(pose.localRotation);
        }
    }

    private void PlaceFeet()
    {
        PlaceFoot(lFootDriver);
        PlaceFoot(rFootDriver);
    }

    private void PlaceFoot(QMWFootDriver? foot)
    {
        if (foot?.attachedBone is { } bone)
        {
            foot.SetFootPos(Root.Position + Root.Rotation * curKFReader.GetBoneInfo(bone.boneName).localPosition);
        }
    }

    /// <summary>When a foot steps, how far, and for how long. Lengths scale with the character.</summary>
    public class StepSetting
    {
        /// <summary>How far ahead of its key-frame place a stepping foot lands.</summary>
        public float stepOffsetDis = 0.55f;

        public float stepDuration = 0.24f;

        /// <summary>The part of a step's time in which both feet are down.</summary>
        public float stickDurationInStep = 0.02f;

        /// <summary>A standing foot this far from its place steps back to it.</summary>
        public float stepTriggerDis = 1.2f;

        /// <summary>The character counts as moving from this speed on.</summary>
        public float stepTriggerSpeed = 1;

        /// <summary>A standing character turned this many degrees from its feet brings them round.</summary>
        public float stepTriggerAngle = 35;

        public float stepDurationWithoutStick => stepDuration - stickDurationInStep;
    }
}
