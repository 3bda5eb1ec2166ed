/*
 * Teleports the interacting player to the target through the shared helper, if the target is alive
 * and nothing is held.
 */
namespace Fernhallow.Game;

/// <summary>A way into the cave, for empty hands only.</summary>
public class KiboPlayerTeleport : QMWTriggerInteractable
{
    public SceneObject? teleportTarget;

    public KiboPlayerTeleport() => (_interactAction, _interactDesc) = (Actions.ItemInteract, "进入矿洞");

    public override bool CheckInteractCond(InteractComp interactor) => teleportTarget.IsAlive() && interactor.holdingItem is null;

    public override bool OnInteract(InteractComp interactor)
    {
        // The target is read unchecked here, so CheckInteractCond must have passed first.
        KiboPlayerTeleportHelper.TeleportPlayerTo(interactor.Object, teleportTarget!.Position);
        return true;
    }
}
