namespace Fernhallow.Game;

/// <summary>A slot that swaps a whole seed item for one glowing seed, which nothing ever waters.</summary>
public class SeedSlot : QMWItemSlot
{
    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) => item?.Object.Has<Seed>() == true;

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        var glowing = SpawnMgr.SpawnAt(item.Object.Require<Seed>().glowingPrefab, Object)!.Require<GlowingSeed>();
        glowing.SetPhysicActive(false);
        base.OnAcceptItemCallback(interactor, glowing);
        item.Object.Destroy();
    }
}
