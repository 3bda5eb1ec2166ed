namespace Fernhallow.Game;

/// <summary>A creature that notices a target within its sphere trigger and its field of view.</summary>
public class QMWEasyAnimalAI : Component
{
    public enum State
    {
        Idle,
        TargetInRange,
    }

    /// <summary>The object whose forward is the middle of the view; the creature's own if none is set.</summary>
    public SceneObject detectForwardObj = null!;

    /// <summary>The whole opening of the view, in degrees.</summary>
    public float detectLimitAngle = 45;

    public SceneObject? curInRangeObj;
    public QMWEasyAnimalAITarget? curInRangeTarget;
    public bool enableDetect = true;

    private SphereCollider detectRangeCollider = null!;

    [NotCopied]
    public StateMachine<State> sm { get; } = new(State.Idle);

    public float detectTargetRange => detectRangeCollider.Radius;

    public bool CheckDetectCond(SceneObject target) =>
        Vector3.Angle((target.Position - Object.Position).Flat, detectForwardObj.Forward.Flat) < detectLimitAngle * 0.5f;

    public void StopDetect()
    {
        ResetDetect();
        enableDetect = false;
        sm.GotoState(State.Idle);
    }

    public void StartDetect()
    {
        enableDetect = true;
        ResetDetect();
    }

    public void ResetDetect() => (curInRangeObj, curInRangeTarget) = (null, null);

    protected virtual void OnTargetEnter(SceneObject target) => curInRangeTarget = target.Get<QMWEasyAnimalAITarget>();

    protected virtual void OnTargetStay(SceneObject target)
    {
        if (!CheckDetectCond(target))
            sm.GotoState(State.Idle);
    }

    protected virtual void OnTargetExit(SceneObject? target) => ResetDetect();

    protected override void OnCreate()
    {
        sm[State.TargetInRange].Bind(() => OnTargetEnter(curInRangeObj!), Watch, () => OnTargetExit(curInRangeObj));
        sm.Init();
        detectRangeCollider = Require<SphereCollider>();
        detectForwardObj ??= Object;
    }

    protected override void OnUpdate() => sm.UpdateStateAction();

    protected override void OnTriggerStay(Collider other)
    {
        if (!enableDetect || other.Object == curInRangeObj || !other.Object.Has<QMWEasyAnimalAITarget>()
            || !CheckDetectCond(other.Object))
            return;
        sm.GotoState(State.Idle);
        curInRangeObj = other.Object;
        sm.GotoState(State.TargetInRange);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object == curInRangeObj)
            sm.GotoState(State.Idle);
    }

    // A target that is destroyed or switched off sends no exit.
    private void Watch()
    {
        if (curInRangeObj is { IsActive: true } target)
            OnTargetStay(target);
        else
            sm.GotoState(State.Idle);
    }
}
