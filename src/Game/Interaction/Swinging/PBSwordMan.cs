/*
 * Anchors the pick bone to the skeleton's "WeaponBone" for a swing and gives it back afterwards.
 * PBSwordProp calls OnPreAttack, OnAttack, OnRecoveryAttack and finally OnIdle, but a chained
 * swing goes back to OnPreAttack without OnIdle. The saved anchor target doubles as the sign that
 * the bone is borrowed.
 */
namespace Fernhallow.Game;

/// <summary>Lends the player's pick bone to the swing clip, and holds it rigid while the blow lands.</summary>
public class PBSwordMan : Component, ISwordMan
{
    public bool lookAtHandWhenAttacking = true;

    private PBHumanPicker pbPicker = null!;
    private QMWWalkMgr? walkMgr;
    private DynamicAnimator? _animator;

    /// <summary>What the pick bone followed before the swing took it; null outside a swing.</summary>
    private SceneObject? oriPickOArchoringTarget;

    public DynamicAnimator? animator
    {
        get => _animator;
        set => _animator = value;
    }

    /// <summary>
    /// Null when nothing was borrowed or the bone is gone, which turns the later phase calls into
    /// no-ops.
    /// </summary>
    private PBBone? BorrowedBone => oriPickOArchoringTarget is null ? null : pbPicker.pickPickOBone.IfAlive();

    public void OnPreAttack(PBSwordProp swordProp)
    {
        var bone = pbPicker.pickPickOBone;
        if (animator is not null)
        {
            animator.Object.LocalEulerAngles = new Vector3(0, 0, swordProp.attackZAngle);
            // Saved only once, or a chained swing would store "WeaponBone" as the target to return
            // to.
            oriPickOArchoringTarget ??= bone.archoringTarget;
            bone.ArchoringTo(GetInChildren<QMWSkeleton>()?.GetBone("WeaponBone")?.Object, 0.15f, false);
        }

        if (lookAtHandWhenAttacking)
        {
            walkMgr?.SetLookAt(bone.Object, false);
        }

        if (BorrowedBone is not null)
        {
            bone.SetAngularMotionMode(false);
            pbPicker.holdingObj?.Rotation = bone.Object.Rotation;
        }
    }

    public void OnAttack(PBSwordProp swordProp) => BorrowedBone?.SetMotionMode(false);

    public void OnRecoveryAttack(PBSwordProp swordProp) => BorrowedBone?.SetMotionMode(true);

    public void OnIdle(PBSwordProp swordProp)
    {
        BorrowedBone?.ArchoringTo(oriPickOArchoringTarget, 0.1f, false);
        BorrowedBone?.ResetMotionMode();
        // Cleared after the bone is restored, because BorrowedBone reads it.
        oriPickOArchoringTarget = null;
        if (lookAtHandWhenAttacking)
        {
            walkMgr?.ResetLookAt();
        }
    }

    protected override void OnCreate()
    {
        pbPicker = Require<PBHumanPicker>();
        walkMgr = GetInChildren<QMWWalkMgr>();
        // Keeps an animator that was assigned before creation.
        _animator ??= GetInChildren<DynamicAnimator>();
    }
}
