namespace Fernhallow.Game;

/// <summary>One row of the backpack panel.</summary>
public class KiboBackpackItemUI : Component
{
    public Label itemNameText = null!;
    public Label itemAmountText = null!;

    /// <summary>Shows a small picture of the item.</summary>
    public Image? icon;

    public void SetItemInfo(KiboBackpackItemInfo info)
    {
        var item = KiboBackpackItem.OfTemplate(info.prefabId)!;
        itemNameText.Text = item.itemName.Localized();
        itemAmountText.Text = item.isStackable ? "x" + info.quantity : "";
        icon?.Sprite = Portraits.Of(item.Object);
    }
}
