/*
 * Runs a swing through a state machine and, instead of playing the clip, shows the frame that
 * matches the time spent in the current phase. Pressing calls PreAttack, releasing or being
 * interrupted calls Attack, and the strike and recovery then move on by timer. The phases share
 * curAttackStateTimeCount, which each one except Idle resets on entry. InitSwordProp has to run
 * first, since it finds the pickable, builds the states and ties the weapon's damage area to the
 * events.
 */
namespace Fernhallow.Game;

/// <summary>The phases of a swing.</summary>
public enum QMWAttackState
{
    Idle,
    PreAttack,
    Attacking,
    RecoveryAttack,
}

/// <summary>A swung tool: pressing winds it up, releasing strikes, and a press during the recovery chains the next swing.</summary>
public class PBSwordProp : QMWHoldProp
{
    /// <summary>How far past the wind-up the clip must be before the blow counts.</summary>
    private const float HitMargin = 0.025f;

    /// <summary>
    /// When off, a full wind-up waits for the release, and onPreAttackFinish is not raised.
    /// </summary>
    public bool autoAttackWhenPreAttackFinish;
    /// <summary>
    /// Overwritten from the clip at each wind-up.
    /// </summary>
    public float attackZAngle;

    /// <summary>Seconds of a full wind-up, of the strike after one, and of the recovery.</summary>
    public float preAttackTime = 1, attackTime = 0.2f, recoveryAttackTime = 0.2f;

    /// <summary>After the last swing of the combo the first may follow.</summary>
    public bool loopAttack;
    public bool lookAtHandWhenAttacking;
    public List<QMWAttackAnimationClip> attackAnimList = [];
    public TrailView? trail;

    /// <summary>At which moments the weapon's damage area is switched on.</summary>
    public bool activeCollOnAttackStart, activeCollOnAttackRealStart = true, activeCollOnAttackRecovery;

    /// <summary>At which moments it is switched off.</summary>
    public bool deActiveCollOnAttackRecovery = true, deActiveCollOnAttackEnd;
    public SceneObject? attackStartEffect;
    public BoundEvent onPreAttackStart = new(), onPreAttackFinish = new(), onAttackStart = new();
    public BoundEvent onAttackRealStart = new(), onAttackRecovery = new(), onAttackRecoveryEnd = new();

    private QMWWeapon? qmwWeapon;
    private float curAttackStateTimeCount;
    /// <summary>
    /// The clip position at release, from which the strike sets out.
    /// </summary>
    private float attackTriggerProcess;
    private bool realAttackStart;

    /// <summary>Kept apart from the holder, because a placed sword has left the hand before it hears of it.</summary>
    private PBSwordMan? swinger;

    public StateMachine<QMWAttackState> sm { get; } = new(QMWAttackState.Idle);
    public PBPickableObject pickO { get; private set; } = null!;
    public int curAttackAnimIndex { get; private set; }
    /// <summary>
    /// Null when the sword is not held or its holder has no PBSwordMan; the swing then runs without
    /// animation.
    /// </summary>
    public PBSwordMan? swordMan => pickO.picker.IfAlive()?.Object.Get<PBSwordMan>();
    /// <summary>
    /// This and the next two read the same timer, so each is meaningful only during its own phase.
    /// </summary>
    public float preAttackProcess => ShareOf(preAttackTime);
    public float attackProcess => ShareOf(attackTime);
    public float recoveryAttackProcess => ShareOf(recoveryAttackTime);
    public int attackAnimCount => attackAnimList.Count;
    /// <summary>
    /// Needs at least one clip in the list, or the wind-up throws.
    /// </summary>
    public QMWAttackAnimationClip curAttackAnim => attackAnimList[curAttackAnimIndex];

    public override void OnInteractStart(InteractComp interactor)
    {
        base.OnInteractStart(interactor);
        // Set before PreAttack, because OnPreAttack reads it.
        swordMan?.lookAtHandWhenAttacking = lookAtHandWhenAttacking;
        PreAttack();
    }

    public override void OnInteractFinish(InteractComp interactor)
    {
        base.OnInteractFinish(interactor);
        Attack();
    }

    public override void OnInteractTerminate(InteractComp interactor)
    {
        base.OnInteractTerminate(interactor);
        // An interrupted hold strikes just as a release does.
        Attack();
    }

    /// <summary>
    /// With three clips, a press while the last one (index 2) recovers is refused unless loopAttack
    /// is set; then PreAttack wraps to (2 + 1) % 3 = 0.
    /// </summary>
    public bool CheckPreAttackCond() =>
        sm.IsState(QMWAttackState.Idle)
            || (sm.IsState(QMWAttackState.RecoveryAttack) && (loopAttack || curAttackAnimIndex < attackAnimCount - 1));

    public void PreAttack()
    {
        if (!CheckPreAttackCond())
        {
            return;
        }

        if (sm.IsState(QMWAttackState.RecoveryAttack))
        {
            curAttackAnimIndex = (curAttackAnimIndex + 1) % attackAnimCount;
        }

        sm.GotoState(QMWAttackState.PreAttack);
    }

    public void Attack()
    {
        // Ignored outside the wind-up, so a release after an automatic strike does nothing.
        if (sm.IsState(QMWAttackState.PreAttack))
        {
            // Worked out before the state changes, because entering the strike resets the timer.
            // With attackStartProcess 0.4, a release halfway through the wind-up gives 0.2.
            attackTriggerProcess = curAttackAnim.attackStartProcess * preAttackProcess;
            sm.GotoState(QMWAttackState.Attacking);
        }
    }

    protected virtual void InitSwordProp()
    {
        qmwWeapon = Get<QMWWeapon>();
        pickO = Require<PBPickableObject>();
        pickO.onPickedBy.AddListener(SpareHolder);
        pickO.onDroppedBy.AddListener(OnLeftHand);
        pickO.onPlaceTo.AddListener(OnLeftHand);
        CreateSM();
        // The flags are read only here, so changing them later has no effect.
        SwitchBlade(activeCollOnAttackStart, onAttackStart, nameof(onAttackStart), on: true);
        SwitchBlade(activeCollOnAttackRealStart, onAttackRealStart, nameof(onAttackRealStart), on: true);
        SwitchBlade(activeCollOnAttackRecovery, onAttackRecovery, nameof(onAttackRecovery), on: true);
        SwitchBlade(deActiveCollOnAttackRecovery, onAttackRecovery, nameof(onAttackRecovery), on: false);
        SwitchBlade(deActiveCollOnAttackEnd, onAttackRecoveryEnd, nameof(onAttackRecoveryEnd), on: false);
    }

    protected virtual void UpdateSwordState() => sm.UpdateStateAction();

    protected override void OnCreate() => InitSwordProp();

    protected override void OnUpdate() => UpdateSwordState();

    private void CreateSM()
    {
        sm[QMWAttackState.Idle].Bind(EnterIdle);
        sm[QMWAttackState.PreAttack].Bind(EnterWindUp, WindUp);
        sm[QMWAttackState.Attacking]
            .Bind(() => (curAttackStateTimeCount, realAttackStart) = (0, false), Strike, () => qmwWeapon?.SetOwner(null));
        sm[QMWAttackState.RecoveryAttack].Bind(EnterRecovery, Recover, () => onAttackRecoveryEnd.Invoke());
        sm.Init();
    }

    private void SpareHolder()
    {
        // Keeps the blade from hurting the one who swings it.
        if (pickO.picker?.Object.GetInChildren<Damagable>() is { } holder)
        {
            GetInChildren<DamageArea>()?.AddIgnoreDamagable(holder);
        }
    }

    private void OnLeftHand()
    {
        // Losing the sword in mid-swing abandons the swing, and the former holder can be hit
        // again.
        sm.GotoState(QMWAttackState.Idle);
        GetInChildren<DamageArea>()?.RemoveAllIgnoreDamagable();
    }

    private void SwitchBlade(bool wanted, BoundEvent moment, string logLine, bool on)
    {
        if (wanted)
        {
            moment.AddListener(on ? () => qmwWeapon?.OnAttackStart(Object) : () => qmwWeapon?.OnAttackEnd(Object));
            moment.AddListener(() => Log.Info(logLine));
        }
    }

    private void EnterIdle()
    {
        curAttackAnimIndex = 0;
        (swordMan ?? swinger.IfAlive())?.OnIdle(this);
        // Cleared only after OnIdle has used it to free the borrowed bone.
        swinger = null;
        trail?.Emitting = false;
        // Done whatever the deActive flags say, so a broken-off swing leaves no active blade.
        qmwWeapon?.OnAttackEnd(Object);
    }

    private void EnterWindUp()
    {
        curAttackStateTimeCount = 0;
        // Must precede OnPreAttack, which turns the animator by this angle.
        attackZAngle = curAttackAnim.zAngle;
        swinger = swordMan;
        Show(0);
        swinger?.OnPreAttack(this);
        // Without a wind-up time the strike is requested at once, before onPreAttackStart is
        // raised.
        if (preAttackTime <= 0)
        {
            Attack();
        }

        onPreAttackStart.Invoke();
    }

    private void WindUp()
    {
        curAttackStateTimeCount += Clock.DeltaTime;
        // Climbs from 0 to attackStartProcess and stays there, as the share is clamped to 1.
        Show(curAttackAnim.attackStartProcess * preAttackProcess);
        if (curAttackStateTimeCount > preAttackTime && autoAttackWhenPreAttackFinish)
        {
            onPreAttackFinish.Invoke();
            Attack();
        }
    }

    private void Strike()
    {
        // A strike without duration skips Hit, so neither onAttackStart nor onAttackRealStart is
        // raised.
        if (attackTime <= 0)
        {
            sm.GotoState(QMWAttackState.RecoveryAttack);
            return;
        }

        // The clip runs at one speed, so a short wind-up makes a longer strike.
        var (start, stop) = (curAttackAnim.attackStartProcess, curAttackAnim.attackStopProcess);
        // With start 0.4, stop 0.8 and a release at 0.2, time counts at 0.4 / 0.6 of its speed, so
        // an attackTime of 0.2 lasts 0.3 seconds. The stop must lie beyond the release position.
        curAttackStateTimeCount += Clock.DeltaTime * (stop - start) / (stop - attackTriggerProcess);
        var frame = Maths.Lerp(attackTriggerProcess, stop, attackProcess);
        // Earlier frames only finish the wind-up; with start 0.4 the blow counts from beyond
        // 0.425.
        if (frame > start + HitMargin)
        {
            Hit();
        }

        Show(frame);
        if (curAttackStateTimeCount > attackTime)
        {
            sm.GotoState(QMWAttackState.RecoveryAttack);
        }
    }

    /// <summary>
    /// Runs on every update past the margin, so onAttackStart repeats during one strike, while
    /// realAttackStart limits the effect and onAttackRealStart to the first time.
    /// </summary>
    private void Hit()
    {
        var holder = swordMan;
        trail?.Emitting = true;
        holder?.OnAttack(this);
        onAttackStart.Invoke();
        qmwWeapon?.SetOwner(holder?.Object);
        if (!realAttackStart)
        {
            SpawnMgr.SpawnAt(attackStartEffect, holder?.Object ?? Object);
            realAttackStart = true;
            onAttackRealStart.Invoke();
        }
    }

    private void EnterRecovery()
    {
        curAttackStateTimeCount = 0;
        onAttackRecovery.Invoke();
        swordMan?.OnRecoveryAttack(this);
        trail?.Emitting = false;
    }

    private void Recover()
    {
        curAttackStateTimeCount += Clock.DeltaTime;
        // Plays the rest of the clip: with stop 0.8, half of the recovery shows 0.9.
        Show(Maths.Lerp(curAttackAnim.attackStopProcess, 1, recoveryAttackProcess));
        if (recoveryAttackTime <= 0 || curAttackStateTimeCount > recoveryAttackTime)
        {
            // Reached only if no press has chained another swing; entering Idle then resets the
            // combo to its first clip.
            sm.GotoState(QMWAttackState.Idle);
        }
    }

    /// <summary>
    /// The clip moves the holder's animator, not the sword, so without a holder nothing is shown.
    /// </summary>
    private void Show(float frame) => swordMan?.animator?.PlayAnimFrame(curAttackAnim.animationClip, frame);

    /// <summary>
    /// A phase of zero length counts as complete, which also avoids dividing by zero.
    /// </summary>
    private float ShareOf(float time) => time == 0 ? 1 : Maths.Clamp01(curAttackStateTimeCount / time);
}
