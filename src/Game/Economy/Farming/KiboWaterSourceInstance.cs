/*
 * Refills the bucket a player holds by calling its ResetWater; CheckInteractCond requires a held
 * KiboBucket, and OnInteract returns false even after filling.
 */
namespace Fernhallow.Game;

/// <summary>A tap that fills the bucket.</summary>
public class KiboWaterSourceInstance : QMWTriggerInteractable
{
    public override string interactDesc => "接水";

    public override bool CheckInteractCond(InteractComp interactor) => interactor.holdingItem?.Get<KiboBucket>() is not null;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        interactor.holdingItem?.Get<KiboBucket>()?.ResetWater();
        return false;
    }
}
