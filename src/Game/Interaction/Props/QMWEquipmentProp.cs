/*
 * Turns a press into an equip: OnInteract runs the base log and effect, then hands the user's
 * QMWEquipmentManager through EasyMethodHandler and EquipByObj to EquipBy.
 */
namespace Fernhallow.Game;

/// <summary>A held thing that its user can put on.</summary>
public class QMWEquipmentProp : QMWTriggerProp
{
    public SceneObject? equipmentPrefab;

    /// <summary>
    /// Replaces the base test for being in hand. The two lookups here are what the unchecked ones
    /// in OnInteract and EquipBy rely on.
    /// </summary>
    public override bool CheckInteractCond(InteractComp interactor) =>
        interactor.Object.Get<QMWEquipmentManager>() is not null && equipmentPrefab?.Get<QMWEquipment>() is not null;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        HandleEquipBy(interactor.Object.Get<QMWEquipmentManager>()!);
        return false;
    }

    public void HandleEquipBy(QMWEquipmentManager manager) => EasyMethodHandler.InvokeMethod(this, EquipByObj, manager.Object);

    public void EquipByObj(SceneObject wearer) => EquipBy(wearer.Get<QMWEquipmentManager>()!);

    public void EquipBy(QMWEquipmentManager manager) => manager.Equip(equipmentPrefab!.Get<QMWEquipment>()!);
}
