/*
 * Passes events in the slot on to the FarmLand among its parents: a seed's ripening, and the
 * removal of a vegetable when the land has enableCycleGrowing set.
 */
namespace Fernhallow.Game;

/// <summary>The slot of a <see cref="FarmLand"/>. Players never use it themselves.</summary>
public class FarmSlot : QMWItemSlot
{
    public override bool CheckFocusCond(InteractComp interactor) => false;

    public void OnSeedGrowingSuccess() => GetInParents<FarmLand>()?.OnSeedGrown();

    public void OnSeedGrowingFinish(GlowingSeed glowingSeed) => glowingSeed.RemovedFrom(null);

    public override void OnRemoveItemCallback(IPlaceable item)
    {
        base.OnRemoveItemCallback(item);
        // Without the teardown check, unloading the scene could look like a harvest.
        if (item.Object.Has<Vegetable>() && !Scene.IsTearingDown && GetInParents<FarmLand>() is { enableCycleGrowing: true } land)
        {
            land.OnVegetableRemoved();
            Log.Info("Romove Vege");
        }
    }
}
