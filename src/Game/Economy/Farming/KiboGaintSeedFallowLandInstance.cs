/*
 * Sows one fixed crop when the player holds the giant seed and the plot is free, then uses up the
 * seed.
 */
namespace Fernhallow.Game;

/// <summary>The one spot where a giant seed takes root.</summary>
public class KiboGaintSeedFallowLandInstance : QMWTriggerInteractable
{
    public KiboFallowLand fallowLand = null!;
    public SceneObject vegePrefab = null!;

    /// <summary>Wet seconds.</summary>
    public float growTime = 300;

    public override bool CheckInteractCond(InteractComp interactor) =>
        interactor.holdingItem?.Get<ResourceItem>()?.resourceName == "巨大种子" && fallowLand.CheckStartGrowCond();

    public override bool OnInteract(InteractComp interactor)
    {
        if (CheckInteractCond(interactor))
        {
            // Goes past the grow table, so the plot's environment has no say in the crop.
            fallowLand.GrowVegeSeed(vegePrefab, growTime);
            interactor.holdingItem!.Destroy();
        }

        return false;
    }
}
