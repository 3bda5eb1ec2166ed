namespace Fernhallow.Game;

/// <summary>The character's end of a pull.</summary>
public class QMWPuller : Component
{
    /// <summary>The speed of the follow point when it moves to the target; each pull works it out anew.</summary>
    public float defaultMoveSpeed = 2;
    public MovementMode defaultMovementMode;

    /// <summary>The reach point: where the hands want to be. Its distance from the pullable is the stretch.</summary>
    public SceneObject tarPullingFollowTarget = null!;

    /// <summary>The point that the pullable's head follows, which chases the reach point.</summary>
    public SceneObject curPullingFollowTarget = null!;
    [NotCopied] public PullableObject? pullingObj;
    public BoundEvent onPulledOut = new();
    public SceneObject? pullEffectPrefab, pickEffectPrefab;

    private Action? pulledOutCallback;

    public enum MovementMode
    {
        HardFollowTarget,
        LerpToTarget,
        MoveToTarget,
    }

    public bool isPulling => pullingObj.IsAlive();

    /// <summary>Takes hold. Without a pullable it ends the running pull instead.</summary>
    public virtual bool Pull(PullableObject? PullO, Action? pulledOutCallback)
    {
        this.pulledOutCallback = pulledOutCallback;
        if (isPulling && PullO.IsGone())
        {
            RestPull();
            return false;
        }

        if (isPulling || PullO.IsGone() || PullO.isBePulling)
        {
            return false;
        }

        pullingObj = PullO;
        PullO.rb?.IsKinematic = false;
        PullO.StartPullBy(this);
        SpawnMgr.SpawnAt(pickEffectPrefab, Object);
        return true;
    }

    public virtual void RestPull()
    {
        if (pullingObj is { } pulled)
        {
            Object.Broadcast("ResetLookAt");
            pulled.RestPull();
            pullingObj = null;
        }
    }

    public void OnPullOutCallback()
    {
        pulledOutCallback?.Invoke();
        SpawnMgr.SpawnAt(pullEffectPrefab, Object);
    }

    protected virtual void UpdatePuller()
    {
        if (!isPulling)
        {
            return;
        }

        Object.Broadcast("SetLookAt", pullingObj!.focusable?.lookAtTarget ?? pullingObj.Object);
        var (follow, reach) = (curPullingFollowTarget, tarPullingFollowTarget);
        if (defaultMovementMode == MovementMode.HardFollowTarget)
        {
            follow.Position = reach.Position;
        }
        else if (defaultMovementMode == MovementMode.MoveToTarget && follow.GetDist(reach) > 0.01f)
        {
            follow.Position = Maths.MoveTowards(follow.Position, reach.Position, defaultMoveSpeed * Clock.DeltaTime);
        }
    }

    protected override void OnUpdate() => UpdatePuller();
}
