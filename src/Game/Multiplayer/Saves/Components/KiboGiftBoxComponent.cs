/*
 * Stores the gift's template as an id, since the box itself holds a reference, and looks the
 * template up again on loading.
 */
namespace Fernhallow.Game;

/// <summary>Saves what is inside a gift box.</summary>
public class KiboGiftBoxComponent : KiboNetworkComponent
{
    [QMWSaveVar] public long giftPrefabId;
    [QMWSaveVar] public int giftCount;

    public override void OnSaveToSaveFile()
    {
        KiboGiftBox box = Require<KiboGiftBox>();
        (giftPrefabId, giftCount) = (KiboSaveReferenceMgr.PrefabIdOf(box.giftPrefab), box.giftCount);
    }

    public override void OnLoadFromSaveFile()
    {
        KiboGiftBox box = Require<KiboGiftBox>();
        box.giftCount = giftCount;
        // An id of 0 leaves the box with the gift it already has; any other id must name a
        // template, or the load of this component throws.
        if (giftPrefabId != 0)
        {
            box.giftPrefab = KiboSaveReferenceMgr.GetPrefab(giftPrefabId)
                ?? throw new InvalidDataException($"There is no template {giftPrefabId}.");
        }
    }
}
