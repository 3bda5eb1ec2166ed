/*
 * Accepts users that have a QMWEquipmentManager; a press runs the base effect and event, then has
 * that manager take everything off.
 */
namespace Fernhallow.Game;

/// <summary>A stand at which the user takes everything off.</summary>
public class QMWUnequipAllEquipInstance : QMWTriggerInteractable
{
    public override bool CheckInteractCond(InteractComp interactor)
    {
        var wardrobe = interactor.Object.Get<QMWEquipmentManager>();
        Log.Info(wardrobe is null ? "Null" : nameof(QMWEquipmentManager));
        return wardrobe is not null;
    }

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        Log.Info("Unequip all equipment instance");
        // Looked up afresh, and non-null only because CheckInteractCond required it.
        interactor.Object.Get<QMWEquipmentManager>()!.HandleUnEquipAllPart();
        return false;
    }
}
