/*
 * Offers the repair only to someone holding the wheel, then puts a whole bicycle in its own place
 * and destroys both the wheel and itself.
 */
namespace Fernhallow.Game;

/// <summary>A bicycle that lacks only a wheel.</summary>
public class BrokenBicycle : QMWTriggerInteractable
{
    public const string WheelName = "木质车轮";

    public SceneObject bicyclePrefab = null!;
    public SceneObject? repairEffectPrefab;
    public float repairEffectScale = 1;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => "修复自行车";

    public override bool CheckFocusCond(InteractComp interactor) =>
        interactor.holdingItem?.Get<ResourceItem>()?.resourceName == WheelName;

    public override bool OnInteract(InteractComp interactor)
    {
        // Remembered before the drop, so the wheel can still be destroyed once it has left the
        // hand.
        var wheel = interactor.holdingItem;
        interactor.Require<IQMWInteractHandler>().MainHandler.HandleDrop();
        SpawnMgr.SpawnGameObject(bicyclePrefab, Object.Position, Object.Rotation);
        var effect = SpawnMgr.SpawnAt(repairEffectPrefab, Object.Position, Object.Rotation);
        // Follows the bicycle's X scale: 1.5 on a bicycle scaled to 2 gives 3.
        effect?.LocalScale = new(repairEffectScale * Object.LocalScale.X);
        wheel?.Destroy();
        Object.Destroy();
        return true;
    }
}
