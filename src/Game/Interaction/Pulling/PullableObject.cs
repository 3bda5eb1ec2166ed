/*
 * Runs a pull from grip to release. StartPullBy records the puller and ties the rig's head to the
 * hands; UpdatePullable then measures the stretch each frame, while OnFixedStep draws the puller
 * back. UpdatePulling ends the pull once the hands have been at it long enough and are far enough
 * away: through OnPulledOut if CheckPullOutCond passes, otherwise through the failure events. Both
 * ways finish in RestPull, which clears puller, the field that tells whether a pull is running.
 * isPullOutRest marks the successful ending, so that its clean-up is not taken for a cancelled
 * pull.
 */
namespace Fernhallow.Game;

/// <summary>Something rooted, which stretches as its puller walks away and comes out when the stretch is long enough.</summary>
public class PullableObject : PickableObject
{
    public SceneObject root = null!;

    /// <summary>Where the puller is drawn back to; the object itself unless set.</summary>
    public SceneObject pullForceTargetPoint = null!;

    /// <summary>Its top, where the yield appears.</summary>
    public SceneObject head = null!;

    /// <summary>Where the hands grip it.</summary>
    public SceneObject lHaft = null!, rHaft = null!;
    public PullSettingSO? pullSettingSO;
    public PullSetting pullSetting = new();

    /// <summary>What the puller is left holding.</summary>
    public SceneObject? pulloutPickOPrefab;
    public bool destroyOnPullOut = true;
    public List<PullableCondHook> pullableCondHooks = [];
    public SceneObject? startPullEffect, pulledOutEffect, cancelPullEffect;
    public float pulledOutEffectScale = 1;

    /// <summary>These two carry the puller's object.</summary>
    public BoundEvent<SceneObject> onPullStart = new(), onPullOutBy = new();
    public BoundEvent onPullOut = new(), beforePullOutFail = new(), onPullOutFail = new(), onRestPull = new();
    [NotCopied] public Action? pulloutCallback;

    /// <summary>The reach below which the progress stays 0.</summary>
    public float pullOutProcessDeathZone = 1;
    [NotCopied] public QMWPuller? puller;

    /// <summary>The stretch, from 0 to 1.</summary>
    public float pullOutProcess;
    public float deltaPullOutProcess;

    /// <summary>Conditions on the puller's object, all of which must pass for it to come out.</summary>
    [NotCopied] public List<Func<SceneObject, bool>> onPullOutConds = [];

    private float lastPullOutProcess;
    private float pullOutTimeCount;
    private bool isPullOutRest;

    public DraggableObject? draggable { get; private set; }
    public PullSetting curPullSetting => pullSettingSO?.pullSetting ?? pullSetting;
    public bool isBePulling => puller.IsAlive();
    public float rootScale => root.LocalScale.Y;

    /// <summary>
    /// Searched for at each read. StartPullBy cannot do without one, while the release paths can.
    /// </summary>
    protected PullableQMWIKController? Rig => GetInParents<PullableQMWIKController>(includeInactive: true);

    public override bool CheckFocusCond(InteractComp interactor)
    {
        // Holding this very object does not rule out focus. Without a draggable the last test
        // compares null with false, so it does not refuse.
        if ((interactor.holdingItem is { } held && held != Object) || isBePulling || isCantBePicked
            || !CheckAllPullableCondHookCond(interactor) || draggable?.CheckDragCond(interactor.Object) == false)
        {
            return false;
        }

        UI_FocusObjectNameTips.Show(pickHint);
        return true;
    }

    /// <summary>
    /// An empty list lets everyone pass; a single refusing hook is enough to fail.
    /// </summary>
    public bool CheckAllPullableCondHookCond(InteractComp interactor)
    {
        foreach (var hook in pullableCondHooks)
        {
            if (!hook.CheckPullCond(interactor))
            {
                return false;
            }
        }

        return true;
    }

    public virtual bool CheckPullOutCond(SceneObject interactor) => onPullOutConds.All(condition => condition(interactor));

    /// <summary>It is never in a hand, so there is nothing to let go of.</summary>
    public override void UnbindSelf()
    {
    }

    public virtual void StartPullBy(QMWPuller puller)
    {
        this.puller = puller;
        // The follow point starts at the head's rest pose, and its speed is set to cover the way
        // to the hands in pullOutTime: 0.5 away in 0.25 seconds gives 2. Tiny prevents a division
        // by zero when the time is 0.
        var follow = puller.curPullingFollowTarget;
        var rest = Rig!.defaultFollowTarget;
        follow.SetPose(rest.Position, rest.Rotation);
        puller.defaultMoveSpeed = follow.GetDist(puller.tarPullingFollowTarget) / MathF.Max(curPullSetting.pullOutTime, Maths.Tiny);
        Rig.SetFollowTargetOverride(follow, curPullSetting.archoringTransition);
        if (puller.Get<QMWDragger>() is { } dragger)
        {
            draggable?.StartDragBy(dragger);
        }

        pullOutTimeCount = 0;
        onPullStart.Invoke(puller.Object);
        Log.Info("OnpullStart");
        SpawnMgr.SpawnAt(startPullEffect, Object.Position);
    }

    public virtual void RestPull()
    {
        // Tested before puller is cleared below. A successful pull-out has isPullOutRest set and
        // so shows no cancel effect.
        if (puller is not null && !isPullOutRest)
        {
            SpawnMgr.SpawnAt(cancelPullEffect, Object);
        }

        RestPullWithoutSound();
    }

    public virtual void RestPullWithoutSound()
    {
        // puller is cleared before the events go out, so a repeated or nested call returns here
        // and onRestPull fires once for a pull.
        if (puller is null)
        {
            return;
        }

        puller = null;
        OnRestPull();
        Log.Info("Rest pull");
        Rig?.SetFollowTargetOverride(null, curPullSetting.pullOutArchoringTransition);
        draggable?.RestDrag();
    }

    public virtual void OnPulledOut()
    {
        // Kept now, because a callback below may end the pull and clear puller.
        var pulledBy = puller!.Object;
        SpawnMgr.SpawnAt(pulledOutEffect, Object)?.LocalScale = Vector3.One * pulledOutEffectScale * Object.LocalScale.X;
        if (destroyOnPullOut)
        {
            // Detached from its place before it is destroyed.
            if (attachedPlace is not null)
            {
                RemovedFrom(null);
            }

            Object.Destroy();
        }

        Rig?.SetFollowTargetOverride(null, curPullSetting.pullOutArchoringTransition);
        pulloutCallback?.Invoke();
        onPullOut.Invoke();
        onPullOutBy.Invoke(pulledBy);
    }

    public virtual void OnRestPull() => onRestPull.Invoke();

    protected override void InitPickable()
    {
        base.InitPickable();
        draggable = GetInParents<DraggableObject>();
        pullForceTargetPoint ??= Object;
    }

    protected virtual void UpdatePullable()
    {
        if (puller is null)
        {
            pullOutProcess = deltaPullOutProcess = lastPullOutProcess = 0;
            return;
        }

        // Here puller is set but its object no longer exists, unlike null, which means no pull. It
        // is released without the cancel effect.
        if (puller.IsGone())
        {
            RestPullWithoutSound();
            return;
        }

        UpdatePulling(puller);
        deltaPullOutProcess = pullOutProcess - lastPullOutProcess;
        lastPullOutProcess = pullOutProcess;
    }

    protected override void OnUpdate() => UpdatePullable();

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (puller.IsAlive())
        {
            // The pull back grows with the distance: 2 away, with a strength of 250 and a step of
            // 0.02 seconds, gives an acceleration of 10.
            var stretch = puller.tarPullingFollowTarget.GetDiffVec(pullForceTargetPoint);
            puller.Get<Body>()?.AddForce(stretch * curPullSetting.contractStrength * Clock.FixedStep, Push.Acceleration);
        }
    }

    /// <summary>Destroyed or switched off in mid-pull, it must not leave the puller holding on to nothing.</summary>
    protected override void OnDisable()
    {
        // During a successful pull-out this is skipped, since UpdatePulling releases the hands
        // itself after OnPulledOut.
        if (!Scene.IsTearingDown && !isPullOutRest)
        {
            puller.IfAlive()?.RestPull();
        }
    }

    private void UpdatePulling(QMWPuller hands)
    {
        var (reach, setting) = (hands.tarPullingFollowTarget, curPullSetting);
        // With a dead zone of 1 and a maximum of 2.5, a distance of 1.75 gives 0.5.
        pullOutProcess = Maths.InverseLerp(pullOutProcessDeathZone, setting.maxStretchLength, Object.GetDist(reach));
        pullOutTimeCount += Clock.DeltaTime;
        // Height does not count toward coming out, and size makes it harder. With the default
        // setting, a root scale of 2 asks for more than 5 of horizontal distance, and a world
        // scale of 2 for at least 0.5 seconds.
        if (Object.GetDistClearY(reach) <= setting.maxStretchLength * rootScale
            || pullOutTimeCount < setting.pullOutTime * Object.WorldScale.X)
        {
            return;
        }

        if (CheckPullOutCond(hands.Object))
        {
            // OnPulledOut reads puller, so it has to run before either RestPull. The flag stays
            // set until both have run.
            isPullOutRest = true;
            OnPulledOut();
            hands.RestPull();
            hands.onPulledOut.Invoke();
            hands.OnPullOutCallback();
            RestPull();
            isPullOutRest = false;
        }
        else
        {
            // The flag is not set on this path, so RestPull treats a failed pull like one that was
            // given up.
            beforePullOutFail.Invoke();
            hands.RestPull();
            RestPull();
            onPullOutFail.Invoke();
        }
    }
}
