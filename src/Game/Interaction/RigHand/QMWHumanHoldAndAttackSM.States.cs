/*
 * Binds the hold, attack and fish machines to actions that pose, anchor and free the hands. The
 * attack and fish machines are built on sm as their parent, so InitHandActionSM has to run before
 * isAttacking or update is used. The hold methods set holdingObject and followTarget first and
 * then change state, because the enter actions read them. While a thing is held, OnHoldUpdate
 * keeps it on followTarget; the exit actions undo the pose and the anchors.
 */
namespace Fernhallow.Game;

// The three machines, and what each state does with the hands.
public partial class QMWHumanHoldAndAttackSM
{
    /// <summary>The animations whose key frame "Idle" poses the hands.</summary>
    public string holdingBoxPoseLayerName = "HoldingBox", dropBoxPoseLayerName = "HoldingSmallBox";
    public string holdingSmallBoxPoseLayerName = "HoldingSmallBox";

    /// <summary>Carried only: sticks are held by anchoring the hands, not by a pose.</summary>
    public string holdingStickPoseLayerName = "HoldingStick", holdingLongStickPoseLayerName = "HoldingLongStick";

    /// <summary>Seconds for which the hands follow a box down.</summary>
    public float dropBoxPoseDuration = 0.1f;

    private SubStateMachine<State, AttackState> attackSM = null!;
    private SubStateMachine<State, FishState> fishSM = null!;
    private float dropBoxPoseDurationCount;

    public enum State
    {
        Idle,
        HoldingBox,
        HoldingSmallBox,
        HoldingStick,
        HoldingLongStick,
        DropBox,
        AttackingLongStickHorizon,
    }

    public enum AttackState
    {
        Idle,
        Charging,
        Attacking,
    }

    public enum FishState
    {
        Idle,
        Throwing,
        Fishing,
        Catching,
    }

    public StateMachine<State> sm { get; } = new(State.Idle);
    public bool isHoldingBox => sm.IsState(State.HoldingBox);
    public bool isHoldingStick => sm.IsState(State.HoldingStick);
    public bool isHoldingLongStick => sm.IsState(State.HoldingLongStick);
    public bool isAttacking =>
        sm.IsState(State.AttackingLongStickHorizon) || (attackSM.isActiveSM && !attackSM.IsState(AttackState.Idle));

    /// <summary>
    /// Steps sm before its two sub-machines. QMWHumanInteractSM calls this once in each of its
    /// updates, and a second caller would make LowerBox count time twice.
    /// </summary>
    public void update()
    {
        sm.UpdateStateAction();
        attackSM.UpdateStateAction();
        fishSM.UpdateStateAction();
    }

    private void InitHandActionSM()
    {
        attackSM = new(sm, AttackState.Idle);
        fishSM = new(sm, FishState.Idle);
        sm[State.HoldingBox].Bind(() => PoseHands(holdingBoxPoseLayerName), OnHoldUpdate, ResetPoseAndDriveHandToKF);
        sm[State.HoldingSmallBox].Bind(GripSmallBox, OnHoldUpdate, Relax);
        sm[State.HoldingStick].Bind(() => archoringMgr?.BoneArchoringToTransform("RHand", followTarget, 0.06f), OnHoldUpdate, Relax);
        sm[State.HoldingLongStick].Bind(() => GripShaft(holdingObject), OnHoldUpdate, Relax);
        // OnHoldUpdate is not used here: the box is released right after this state begins, so it
        // would go to Idle at once and skip the lowering time.
        sm[State.DropBox].Bind(StartLoweringBox, LowerBox, ResetPoseAndDriveHandToKF);
        sm[State.AttackingLongStickHorizon].Bind(() => GripShaft(attackingWeapon), null, (Action)FreeHands + StopSwing);
        attackSM[AttackState.Charging].Bind(() => attackSM.GotoState(AttackState.Attacking));
        attackSM[AttackState.Attacking].Bind(() => GripShaft(attackingWeapon), null, StopSwing);
        sm.Init();
        attackSM.Init();
        fishSM.Init();
    }

    private void OnHoldUpdate()
    {
        if (isHolding)
        {
            UpdateHoldingObjFollow();
        }
        else
        {
            // Destroyed in mid-swing, when a drop is not heard.
            sm.GotoState(State.Idle);
        }
    }

    /// <summary>
    /// A missing poseMgr skips the whole call with its arguments, so animator is only needed when
    /// there is a poseMgr.
    /// </summary>
    private void PoseHands(string animation, bool withHands = true) =>
        poseMgr?.FadeToKeyFrame(
            animator!.GetAnimReader(animation).GetKeyFrameReader("Idle"), false, withHands, withHands, false, false);

    /// <summary>
    /// The hands go to the item's own targets when it has a PickableObject, and the pose then
    /// leaves them out; otherwise the pose places them too.
    /// </summary>
    private void GripSmallBox()
    {
        var item = holdingObject!.Get<PickableObject>();
        Grip(item?.lHandArchoringTarget, item?.rHandArchoringTarget);
        PoseHands(holdingSmallBoxPoseLayerName, withHands: item is null);
    }

    /// <summary>
    /// Reads two children named LHandTarget and RHandTarget; a dead or null stick leaves the
    /// anchors as they are.
    /// </summary>
    private void GripShaft(SceneObject? stick)
    {
        if (stick.IsAlive())
        {
            Grip(stick.Child("LHandTarget"), stick.Child("RHandTarget"));
        }
    }

    private void Grip(SceneObject? left, SceneObject? right)
    {
        archoringMgr?.BoneArchoringToTransform("LHand", left, 0);
        archoringMgr?.BoneArchoringToTransform("RHand", right, 0);
    }

    private void StartLoweringBox()
    {
        PoseHands(dropBoxPoseLayerName);
        dropBoxPoseDurationCount = 0;
    }

    /// <summary>
    /// With the default of 0.1 s and frames of 0.04 s the count runs 0.04, 0.08, 0.12, so the third
    /// update goes to Idle.
    /// </summary>
    private void LowerBox()
    {
        dropBoxPoseDurationCount += Clock.DeltaTime;
        if (dropBoxPoseDurationCount > dropBoxPoseDuration)
        {
            sm.GotoState(State.Idle);
        }
    }

    private void StopSwing() => longStickHorizonCircleMovement?.StopMovement();

    private void FreeHands()
    {
        archoringMgr?.ResetBoneFromArchoring("LHand");
        archoringMgr?.ResetBoneFromArchoring("RHand");
    }

    private void Relax()
    {
        FreeHands();
        ResetPoseAndDriveHandToKF();
    }

    private void ResetPoseAndDriveHandToKF()
    {
        poseMgr?.ReleasePose();
        walkMgr?.DriveHandToKF(null);
    }
}
