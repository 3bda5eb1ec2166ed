/*
 * Declares what a holder offers a PBSwordProp: a callback for each swing phase, and an animator.
 */
namespace Fernhallow.Game;

/// <summary>The holder's side of a swing.</summary>
public interface ISwordMan
{
    DynamicAnimator? animator { get; set; }

    void OnIdle(PBSwordProp swordProp);

    void OnPreAttack(PBSwordProp swordProp);

    void OnAttack(PBSwordProp swordProp);

    void OnRecoveryAttack(PBSwordProp swordProp);
}
