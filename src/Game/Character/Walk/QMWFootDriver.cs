/*
 * Drives one foot through four states: standing on archoringPos, stepping in an arc, blending to a
 * pose, or following an object. Callers give the goal with SetStepInfo, switch state with Step,
 * Stand, DoPose or ArchoringAt, and call an Update each frame to move the bone. Both Updates check
 * ownership first, which matters because Place writes to the bone directly and not through the
 * guarded setters. Steps and poses keep their latest place in curPos, from which the next step
 * starts.
 */
namespace Fernhallow.Game;

/// <summary>Moves one foot: it stays planted while the body passes over it, then arcs to its next place.</summary>
public class QMWFootDriver : QMWBoneDriver
{
    public readonly SceneObject footBone;

    /// <summary>Where the foot is planted, and where its next step starts.</summary>
    public Vector3 archoringPos;

    public Vector3 targetPos;
    public Quaternion targetRot = Quaternion.Identity;
    public Vector3 curPos;
    public float poseDuration;

    private readonly QMWWalkMgr walkMgr;
    private readonly StateMachine<State> sm = new(State.Stand);
    private float stepDurationCount;
    private float poseDurationCount;
    private SceneObject? archoringTarget;
    private float archoringTransition;
    private float archoringTransitionCount;
    private Vector3 lastPos;
    private Quaternion lastRot;
    private Action? stepFinishCallBack;

    public QMWFootDriver(QMWWalkMgr human, QMWBone footBone, bool autoTryGetOwnship)
        : base(footBone, autoTryGetOwnship)
    {
        walkMgr = human;
        this.footBone = footBone.Object;
        sm[State.Stand].Bind(null, () => Place(archoringPos, targetRot), null);
        // Leaving the state plants the foot where it has got to, so a step cut short does not jump
        // back to its start.
        sm[State.Step].Bind(() => (stepDurationCount, archoringPos) = (0, curPos), UpdateStep, () => archoringPos = curPos);
        sm[State.Pose].Bind(() => BeginBlend(out poseDurationCount), UpdatePose, null);
        sm[State.ArchoringAtTarget].Bind(() => BeginBlend(out archoringTransitionCount), UpdateFollow, null);
        sm.Init();
    }

    /// <summary>What the foot is doing.</summary>
    public enum State
    {
        Stand,
        Step,
        Pose,
        ArchoringAtTarget,
    }

    public float stepProcess { get; private set; }

    public bool isSteping => sm.IsState(State.Step);

    private float poseProcess => Progress(poseDurationCount, poseDuration);

    private float archoringTransitionProcess => Progress(archoringTransitionCount, archoringTransition);

    public void Update()
    {
        if (CheckBoneOwnership())
        {
            sm.UpdateStateAction();
        }
    }

    public void Update(Vector3 targetPos, Quaternion targetRot)
    {
        if (CheckBoneOwnership())
        {
            SetStepInfo(targetPos, targetRot);
            sm.UpdateStateAction();
        }
    }

    /// <summary>Puts a standing foot back on its place after its parent has moved.</summary>
    public void StayPlanted()
    {
        // The foot hangs below bones that the body moves, so this belongs after the body has been
        // placed. Other states write their own place at the next update.
        if (sm.IsState(State.Stand) && footBone.Position != archoringPos)
        {
            SetGlobalPosition(archoringPos);
        }
    }

    public void Step(Action? stepFinishCallBack)
    {
        // A step begun before the last one has ended replaces its callback, which is then not
        // called.
        this.stepFinishCallBack = stepFinishCallBack;
        sm.GotoState(State.Step, true);
    }

    public void SetStepInfo(Vector3 targetPos, Quaternion targetRot) => (this.targetPos, this.targetRot) = (targetPos, targetRot);

    /// <summary>Plants the foot at once, whoever owns it.</summary>
    public void SetFootPos(Vector3 curFootPos) => footBone.Position = archoringPos = targetPos = lastPos = curPos = curFootPos;

    /// <summary>
    /// Measured from the planted place, not from where the bone is at the moment.
    /// </summary>
    public float GetDisToTargetPos() => Vector3.Distance(archoringPos, targetPos);

    public float GetProcess() => stepProcess;

    public void Stand() => sm.GotoState(State.Stand, true);

    public void DoPose()
    {
        // A foot that follows an object ignores poses until it is released.
        if (!sm.IsState(State.ArchoringAtTarget))
        {
            sm.GotoState(State.Pose, true);
        }
    }

    public void ArchoringAt(SceneObject? archoringTarget, float transition)
    {
        (this.archoringTarget, archoringTransition) = (archoringTarget, transition);
        // A null or dead target makes the foot stand, so passing null is the way to release it.
        sm.GotoState(archoringTarget.IsAlive() ? State.ArchoringAtTarget : State.Stand, true);
    }

    /// <summary>
    /// 0.1 of 0.4 seconds gives 0.25. A zero duration counts as finished, which also avoids
    /// dividing by it.
    /// </summary>
    private static float Progress(float elapsed, float duration) => duration > 0 ? MathF.Min(elapsed / duration, 1) : 1;

    private void UpdateStep()
    {
        var path = walkMgr.walkSetting.footSetting;
        stepDurationCount += walkMgr.scaledDeltaTime;
        stepProcess = Progress(stepDurationCount, walkMgr.stepSetting.stepDurationWithoutStick);
        var lift = path.footHeightCurve.Evaluate(stepProcess) * walkMgr.rootScale * path.footHeightCurveMult * walkMgr.stepYMult;
        // targetPos is read anew each frame, so the landing place may move while the foot is in
        // the air. Going from 0 to 1 with a curve value of 0.5 and a lift of 0.1, the foot is
        // halfway and 0.1 up.
        curPos = Vector3.Lerp(archoringPos, targetPos, Maths.Clamp01(path.footPosCurve.Evaluate(stepProcess))) + Vector3.Up * lift;
        Place(curPos, targetRot);
        if (stepProcess >= 1)
        {
            // Standing comes before the callback; the other way round it would cancel a step that
            // the callback starts.
            Stand();
            stepFinishCallBack?.Invoke();
            archoringPos = curPos;
        }
    }

    private void UpdatePose()
    {
        poseDurationCount += Clock.DeltaTime;
        // The position follows the curve, while the rotation below runs evenly with time.
        curPos = Vector3.Lerp(lastPos, targetPos, Maths.Clamp01(walkMgr.walkSetting.handSetting.handPosCurve.Evaluate(poseProcess)));
        Place(curPos, Maths.Lerp(lastRot, targetRot, poseProcess));
    }

    private void UpdateFollow()
    {
        // Following does not touch archoringPos, so a foot whose target is gone goes back to where
        // it was last planted.
        if (!archoringTarget.IsAlive())
        {
            Stand();
            return;
        }

        archoringTransitionCount += Clock.DeltaTime;
        // The object is read every frame, so once the transition is over the foot stays on it even
        // as it moves.
        Place(
            Vector3.Lerp(lastPos, archoringTarget.Position, archoringTransitionProcess),
            Maths.Lerp(lastRot, archoringTarget.Rotation, archoringTransitionProcess));
    }

    /// <summary>
    /// The blend starts from the bone's actual place, whichever state or driver left it there.
    /// </summary>
    private void BeginBlend(out float elapsed) => (elapsed, lastPos, lastRot) = (0, footBone.Position, footBone.Rotation);

    private void Place(Vector3 position, Quaternion rotation) => (footBone.Position, footBone.Rotation) = (position, rotation);
}
