/*
 * Holds the saved index that QMWSlotSeller reads and writes. A change through CurProductIndex
 * redraws the seller's preview, while OnLoadFromSaveFile sets the field directly and so redraws by
 * itself.
 */
namespace Fernhallow.Game;

/// <summary>Saves how far a counter has come through its products.</summary>
public class QMWSlotSellerComponent : KiboNetworkComponent
{
    [QMWSaveVar] public int curProductIndex;

    public int CurProductIndex
    {
        get => curProductIndex;
        set
        {
            var old = curProductIndex;
            curProductIndex = value;
            if (old != value)
            {
                OnUpdateProductIndex(old, value);
            }
        }
    }

    public void OnUpdateProductIndex(int oldIndex, int newIndex) => Get<QMWSlotSeller>()?.UpdateCurProductPreview();

    public override void OnLoadFromSaveFile()
    {
        base.OnLoadFromSaveFile();
        if (Get<QMWSlotSeller>() is { } seller)
        {
            // The count itself is allowed, as it means sold out: with 3 products a loaded 5
            // becomes 3.
            curProductIndex = Maths.Clamp(curProductIndex, 0, seller.shopProducts.Count);
            seller.UpdateCurProductPreview();
        }
    }
}
