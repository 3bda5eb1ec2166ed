namespace Fernhallow.Game;

/// <summary>Poses a pullable: its head follows the hands, its stalk thins, and on release it springs back and wobbles.</summary>
public class PullableQMWIKController : Component
{
    /// <summary>The head starts this far toward the hands, so that taking hold shows at once.</summary>
    private const float HeadStart = 0.2f;

    public SceneObject root = null!, head = null!, neckRoot = null!;

    /// <summary>Where the head rests.</summary>
    public SceneObject defaultFollowTarget = null!;

    /// <summary>The puller's follow point, during a pull.</summary>
    public SceneObject? overrideFollowTarget;

    /// <summary>At rest the head stays level instead of pointing away from the root.</summary>
    public bool isHeadRotationClearY;

    /// <summary>What turns toward <see cref="lookAtTarget"/>; the object itself unless set.</summary>
    public SceneObject? lookAtHandle;
    public SceneObject? lookAtTarget;
    public float rotSpeed = 3;
    public float lookAtTriggerDis = 12;

    /// <summary>The thickness along the stalk at full stretch.</summary>
    public Curve pullOutProcessJointScaleScaleCurve = Curve.Constant(1);
    public float headRotateRotateSpeed = 20;

    /// <summary>Seconds that the wobble lasts after a release from 1.5 away.</summary>
    public float duangAnimTime = 1;
    public float duangAnimStrength = 1;
    public Ease duangEase = Ease.Linear;
    public bool needDoDuangAnim;

    /// <summary>At rest the head's up is the direction of the last wobble.</summary>
    public bool usePunchDirDuang = true;
    public Vector3 punchDir;

    /// <summary>Carried only: nothing reads it.</summary>
    public float resetPullDuangTimeCount;

    /// <summary>Added to the rest position while there is something to look at.</summary>
    public Vector3 posOffsetScale;
    public Quaternion targetRot = Quaternion.Identity;

    /// <summary>The head's pose when the override last changed.</summary>
    public Vector3 beforeOverridePos;
    public Quaternion beforeOverrideRot = Quaternion.Identity;
    public float overrideTransition, overrideTransitionCount, overrideTransitionprocess;
    public float IKMoveThreshold = 0.01f;

    /// <summary>Seconds of stillness after which it stops posing.</summary>
    public float IKSleepTime = 1;

    /// <summary>Never sleeps.</summary>
    public bool debugMode;

    private readonly Vector3[] posList = new Vector3[3];
    private readonly Quaternion[] rotList = new Quaternion[3];
    private SceneObject[] transList = [];
    private SceneObject? lastOverrideFollowTarget;
    private Curve? oriJointScaleScaleCurve;
    private float idleTime;

    public QMWIK? qmwik { get; private set; }
    public PullableObject? pullable { get; private set; }
    public bool isRestPull => overrideFollowTarget is null && lastOverrideFollowTarget.IsAlive();
    public float lengthScale => root.LocalScale.Y;

    public void SetFollowTargetOverride(SceneObject? followTarget, float transiton)
    {
        defaultFollowTarget.CompleteTweens();
        overrideFollowTarget = followTarget;
        (beforeOverridePos, beforeOverrideRot) = (head.Position, head.Rotation);
        (overrideTransition, overrideTransitionCount, idleTime) = (transiton, 0, 0);
    }

    public void SetLookAtTarget(SceneObject? target) => lookAtTarget = target;

    public void StartDuangAnim()
    {
        needDoDuangAnim = true;
        punchDir = lastOverrideFollowTarget?.GetDiffVecClearY(Object) ?? punchDir;
        defaultFollowTarget.PunchPosition(
            root.ToLocalDirection(punchDir) * duangAnimStrength, duangAnimTime * punchDir.Length() / 1.5f, 10, 0.5f)
            .Eased(duangEase).Then(StopDuangAnim);
    }

    public void StopDuangAnim()
    {
        needDoDuangAnim = false;
        defaultFollowTarget.CompleteTweens();
    }

    protected override void OnCreate()
    {
        qmwik = GetInChildren<QMWIK>();
        pullable = GetInChildren<PullableObject>();
        oriJointScaleScaleCurve = qmwik?.jointScaleScaleCurve;
        transList = [root, head, neckRoot];
    }

    protected override void OnUpdate()
    {
        if (!CheckHasMovement() && overrideFollowTarget is null && !debugMode)
        {
            return;
        }

        if (isRestPull)
        {
            StartDuangAnim();
        }

        neckRoot.LookAt(head.Position);
        TurnToLookAtTarget();
        AdvanceTransition();
        if (overrideFollowTarget is { } hands)
        {
            FollowHands(hands);
        }
        else
        {
            ReturnToRest();
        }

        StretchJoints();
        lastOverrideFollowTarget = overrideFollowTarget;
    }

    /// <summary>A plant that is hidden in mid-stretch grows back at rest, instead of whipping away from a puller long gone.</summary>
    protected override void OnDisable()
    {
        if (!Scene.IsTearingDown)
        {
            lastOverrideFollowTarget = null;
            head.Position = beforeOverridePos = defaultFollowTarget.Position;
        }
    }

    protected void AdvanceTransition()
    {
        overrideTransitionCount = MathF.Min(overrideTransitionCount + Clock.DeltaTime, overrideTransition + 0.01f);
        overrideTransitionprocess = overrideTransition > 0 ? MathF.Min(overrideTransitionCount / overrideTransition, 1) : 1;
    }

    private bool CheckHasMovement()
    {
        idleTime += Clock.DeltaTime;
        for (var i = 0; i < transList.Length; i++)
        {
            var (position, rotation) = (transList[i].Position, transList[i].Rotation);
            if (Vector3.Distance(position, posList[i]) > IKMoveThreshold)
            {
                (posList[i], idleTime) = (position, 0);
            }

            if (rotation != rotList[i] && Vector3.Distance(rotation.EulerAngles, rotList[i].EulerAngles) > IKMoveThreshold)
            {
                (rotList[i], idleTime) = (rotation, 0);
            }
        }

        return idleTime < IKSleepTime;
    }

    private void TurnToLookAtTarget()
    {
        if (lookAtTarget.IsGone())
        {
            posOffsetScale = Vector3.Zero;
        }
        else if (Object.GetDist(lookAtTarget) < lookAtTriggerDis)
        {
            targetRot = Quaternion.Look(Object.GetDiffVecClearY(lookAtTarget));
            var handle = lookAtHandle ?? Object;
            handle.Rotation = Maths.Slerp(handle.Rotation, targetRot, rotSpeed * Clock.DeltaTime);
        }
    }

    private void FollowHands(SceneObject hands)
    {
        if (needDoDuangAnim)
        {
            StopDuangAnim();
        }

        var start = defaultFollowTarget.Position + (hands.Position - beforeOverridePos).Normalized * HeadStart;
        var along = root.GetDiffVec(hands);
        var pullerRight = pullable?.puller?.Object.Right ?? hands.Right;
        head.SetPose(
            Maths.Lerp(start, hands.Position, overrideTransitionprocess),
            Quaternion.Look(along, Quaternion.AngleAxis(-90, along) * pullerRight));
    }

    private void ReturnToRest()
    {
        var along = isHeadRotationClearY ? root.GetDiffVecClearY(defaultFollowTarget) : root.GetDiffVec(defaultFollowTarget);
        var restRotation = Quaternion.Look(along, usePunchDirDuang ? punchDir : root.Up);
        head.SetPose(
            Maths.Lerp(beforeOverridePos, defaultFollowTarget.Position + posOffsetScale, overrideTransitionprocess),
            Maths.Slerp(head.Rotation, restRotation, headRotateRotateSpeed * Clock.DeltaTime));
    }

    private void StretchJoints()
    {
        if (qmwik is not null && oriJointScaleScaleCurve is { } rest)
        {
            qmwik.jointScaleScaleCurve = pullable is { isBePulling: true } ? Stretched(rest, pullable.pullOutProcess) : rest;
        }
    }

    private Curve Stretched(Curve rest, float stretch) => new([.. rest.Keys.Select(key =>
        new CurveKey(key.Time, Maths.Lerp(key.Value, pullOutProcessJointScaleScaleCurve.Evaluate(key.Time), stretch)))]);
}
