/*
 * Takes an object into the hands, keeps it on a follow point and puts it down again, or swings it
 * if it is a long stick. Pick chooses a Hold method by shape; each one first asks LetsGo, which
 * turns the call into a drop when there is no object or when something is held in the given state.
 * Otherwise OnHoldEnter sets holdingObject and followTarget together, and sm then enters the
 * matching state. OnHoldExit clears both. A swing lends followTarget to the moving part of a
 * spawned template, and its callback puts the old one back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Game;

/// <summary>Carries things in animated hands, in one pose for each shape, and swings long sticks.</summary>
public partial class QMWHumanHoldAndAttackSM : Component, IQMWActionHandler
{
    private static readonly Vector3 DropVelocity = new(0, -4, 0);

    public string playerName = "P1";

    /// <summary>Where a held thing of each shape sits.</summary>
    public SceneObject boxObjFollowTarget = null!, smallBoxObjFollowTarget = null!;
    public SceneObject stickObjFollowTarget = null!, longStickObjFollowTarget = null!;

    /// <summary>Where a box is put down.</summary>
    public SceneObject dropPoint = null!;
    public SceneObject? pickEffectPrefab, dropEffectPrefab;

    /// <summary>These two appear on the hands.</summary>
    public SceneObject? holdBoxEffect, holdStickEffectPrefab;

    /// <summary>Carried only: nothing reads it.</summary>
    public string actionEventInstancePath = "";

    /// <summary>Carried only: nothing reads it.</summary>
    public SceneObject? testWeapon;

    public QMWHumanInteractSM? interactSM;

    private QMWWeaponDriver objHoldingDriver = null!, QMWWeaponAnimtionDriver = null!;
    private QMWHumanMgr QMWHuman = null!;
    private QMWSkeleton skeleton = null!;
    private SceneObject? followTarget;
    private QMWCircleMovement? longStickHorizonCircleMovement;

    public enum PickType
    {
        Pick,
        Drag,
    }

    public SceneObject? holdingObject { get; private set; }
    /// <summary>
    /// The callback that ends a swing leaves this set, so the two Trigger methods can still reach
    /// the last weapon.
    /// </summary>
    public SceneObject? attackingWeapon { get; private set; }
    public bool isHolding => holdingObject.IsAlive();
    public bool isholding => isHolding;
    public QMWWalkMgr? walkMgr => QMWHuman.walkMgr;
    public QMWPoseMgr? poseMgr => QMWHuman.poseMgr;
    public QMWArchoringMgr? archoringMgr => QMWHuman.archoringMgr;
    public QMWAnimator? animator => QMWHuman.animator;

    /// <summary>Holds an object, or lets go when there is none. Shovels are not carried this way.</summary>
    public void Pick(SceneObject? obj, ShapeTag shape)
    {
        // During a swing nothing is picked or dropped here, since hold stays null; the same
        // happens for a shape without its own case.
        Action<SceneObject?>? hold = isAttacking ? null : shape switch
        {
            ShapeTag.Box => HoldBox,
            ShapeTag.SmallBox => HoldSmallBox,
            ShapeTag.Stick => HoldStick,
            ShapeTag.LongStick => HoldLongStick,
            _ => null,
        };
        hold?.Invoke(obj);
    }

    /// <summary>
    /// The shape does not have to match what is held: LetsGo takes the null as a drop in any state.
    /// A box let go this way is turned to the character's forward and is not moved to dropPoint.
    /// With empty hands nothing happens.
    /// </summary>
    public void Drop() => Pick(null, ShapeTag.SmallBox);

    public void HoldBox(SceneObject? box)
    {
        if (!LetsGo(box, State.HoldingBox, DropBox))
        {
            OnHoldEnter(box, boxObjFollowTarget);
            Lift(box);
            ShowPick(holdBoxEffect, "LHand", "RHand");
            sm.GotoState(State.HoldingBox);
        }
    }

    public void HoldSmallBox(SceneObject? box)
    {
        if (!LetsGo(box, State.HoldingBox, DropSmallBox))
        {
            OnHoldEnter(box, smallBoxObjFollowTarget);
            ShowPick(holdBoxEffect, "LHand", "RHand");
            sm.GotoState(State.HoldingSmallBox);
        }
    }

    public void HoldStick(SceneObject? stick) => HoldByShaft(stick, State.HoldingStick, stickObjFollowTarget, DropStick, "RHand");

    public void HoldLongStick(SceneObject? longStick) =>
        HoldByShaft(longStick, State.HoldingLongStick, longStickObjFollowTarget, DropLongStick, "LHand", "RHand");

    /// <summary>
    /// Places the box and starts the lowering state, but does not end the hold; LetsGo does that
    /// afterwards through OnHoldExit.
    /// </summary>
    public void DropBox()
    {
        if (isHolding)
        {
            holdingObject!.SetPose(dropPoint.Position, Quaternion.Look(dropPoint.Forward, Object.Up));
            PushDown(pickEffectPrefab);
            sm.GotoState(State.DropBox);
        }
    }

    public void DropSmallBox()
    {
        if (isHolding)
        {
            holdingObject!.Rotation = Quaternion.Look(Object.Forward);
            PushDown(dropEffectPrefab);
            sm.GotoState(State.Idle);
        }
    }

    public void DropStick()
    {
        if (isHolding)
        {
            PushDown(dropEffectPrefab);
        }
    }

    public void DropLongStick() => DropStick();

    public void UseWeaponAttack(SceneObject weapon, ShapeTag shape)
    {
        if (shape == ShapeTag.LongStick && !isAttacking && isHoldingLongStick)
        {
            UseLongStickHorizonAttack(weapon);
        }
    }

    /// <summary>
    /// Ends without a swing if the weapon has no template, or if the spawned template has no
    /// QMWCircleMovement. The moving object must have at least one child, as the first one becomes
    /// the follow point.
    /// </summary>
    public void UseLongStickHorizonAttack(SceneObject weapon)
    {
        if (weapon.Get<QMWWeapon>()?.attackAnimPrefab is not { } template)
        {
            return;
        }

        var body = skeleton.humanBone.body!.Object;
        longStickHorizonCircleMovement = SpawnMgr.SpawnGameObject(template, body.Position, body.Rotation, body)
            .GetInChildren<QMWCircleMovement>();
        if (longStickHorizonCircleMovement is not { } swing)
        {
            return;
        }

        var carriedAt = followTarget;
        attackingWeapon = weapon;
        followTarget = QMWWeaponAnimtionDriver.weaponBoneTarget = swing.movingObj.Children[0];
        QMWWeaponAnimtionDriver.TryGetOwnership(false);
        swing.StartMovement(Object, Object, () =>
        {
            attackSM.ReturnToParentSM();
            followTarget = carriedAt;
            QMWWeaponAnimtionDriver.ReturnOwnership();
        });
        // Charging passes straight on to Attacking, whose enter action grips attackingWeapon, so
        // that property is set before this call.
        sm.GotoSubSM(attackSM, AttackState.Charging);
    }

    public void TriggerAttackingWeaponStartEvent() => attackingWeapon?.Get<QMWWeapon>()?.OnAttackStart(Object);

    public void TriggerAttackingWeaponEndEvent() => attackingWeapon?.Get<QMWWeapon>()?.OnAttackEnd(Object);

    /// <summary>It offers nothing itself; whoever wants a swing calls <see cref="UseWeaponAttack"/>.</summary>
    public void RegisterActionOnUpdate()
    {
    }

    protected override void OnCreate()
    {
        interactSM ??= Get<QMWHumanInteractSM>();
        skeleton = GetInChildren<QMWSkeleton>()!;
        QMWHuman = GetInChildren<QMWHumanMgr>()!;
        InitHandActionSM();
    }

    /// <summary>
    /// Both drivers are built on WeaponBone, so carrying and swinging take ownership of the same
    /// bone in turn. The hold methods need objHoldingDriver, which is null until this has run.
    /// </summary>
    protected override void OnStart()
    {
        objHoldingDriver = new QMWWeaponDriver(skeleton.GetBone("WeaponBone"), null, false);
        QMWWeaponAnimtionDriver = new QMWWeaponDriver(skeleton.GetBone("WeaponBone"), null, false);
        QMWPlayerActionManager.Instance.RegisterActionHandler(this);
    }

    private static void Lift(SceneObject obj) =>
        obj.Position += Vector3.Up * BaseItemSlot.GetItemBottomHeight(obj.Require<IPlaceable>());

    /// <summary>
    /// With stick A in the hand, HoldStick(B) puts A down and gets true here, and B is not taken.
    /// The drop runs before OnHoldExit because it still reads holdingObject.
    /// </summary>
    private bool LetsGo([NotNullWhen(false)] SceneObject? obj, State alreadyIn, Action drop)
    {
        if (obj is not null && !(isHolding && sm.IsState(alreadyIn)))
        {
            return false;
        }

        drop();
        OnHoldExit();
        return true;
    }

    private void HoldByShaft(SceneObject? stick, State state, SceneObject seat, Action drop, params string[] hands)
    {
        if (LetsGo(stick, state, drop))
        {
            sm.GotoState(State.Idle);
            return;
        }

        ShowPick(holdStickEffectPrefab, hands);
        OnHoldEnter(stick, seat);
        sm.GotoState(state);
    }

    private void OnHoldEnter(SceneObject obj, SceneObject objFollowTarget)
    {
        holdingObject = obj;
        followTarget = objHoldingDriver.weaponBoneTarget = objFollowTarget;
        objHoldingDriver.TryGetOwnership(false);
        objHoldingDriver.OnGetOwnership();
        UpdateHoldingObjFollow();
    }

    private void UpdateHoldingObjFollow() => holdingObject.IfAlive()?.SetPose(followTarget!.Position, followTarget.Rotation);

    /// <summary>
    /// Lift comes last, once the object has no parent, and raises it by its bottom height: at 1.0
    /// high with a bottom height of 0.25 it ends at 1.25. What is held therefore needs an
    /// IPlaceable.
    /// </summary>
    private void OnHoldExit()
    {
        if (isHolding)
        {
            objHoldingDriver.ReturnOwnership();
            holdingObject!.Parent = null;
            Lift(holdingObject);
            holdingObject = followTarget = null;
        }
    }

    /// <summary>
    /// Overwrites any speed the body had, giving 4 units a second downward and no spin; an object
    /// without a Body only gets the effect.
    /// </summary>
    private void PushDown(SceneObject? effect)
    {
        if (holdingObject!.Get<Body>() is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (DropVelocity, Vector3.Zero);
        }

        SpawnMgr.SpawnAt(effect, Object);
    }

    /// <summary>
    /// A missing bone or a null handEffect skips that hand, while the effect at the character is
    /// spawned either way.
    /// </summary>
    private void ShowPick(SceneObject? handEffect, params string[] hands)
    {
        foreach (var name in hands)
        {
            if (handEffect is not null && skeleton.GetBone(name)?.Object is { } hand)
            {
                SpawnMgr.SpawnGameObject(handEffect, hand.Position, Quaternion.Identity, hand);
            }
        }

        SpawnMgr.SpawnAt(pickEffectPrefab, Object);
    }
}
