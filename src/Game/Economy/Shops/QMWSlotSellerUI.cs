namespace Fernhallow.Game;

/// <summary>The bubble in which a counter names its product and price to the player who looks at it.</summary>
public class QMWSlotSellerUI : Component
{
    private const string PriceTag = "[{0}]\n------------------------------\n售价：{1} 个 {2}\n{3}";

    public QMWSlotSeller slotSeller = null!;
    public ChatBubble chatBubble = null!;

    private ShopProduct? shown;

    public void ShowText()
    {
        shown = slotSeller.curShopProduct;
        if (shown is not { resourceDemands: [var price, ..] } product)
        {
            return;
        }

        var text = string.Format(
            EasyLocalText.Localized(PriceTag),
            EasyLocalText.Localized(product.productName),
            price.amount,
            EasyLocalText.Localized(price.resourceName),
            EasyLocalText.Localized(product.prodectDiscribe));
        chatBubble.ShowText(text, 50);
    }

    public void HideText()
    {
        shown = null;
        chatBubble.HideText();
    }

    protected override void OnCreate() => FocusDisplay.Wire(this, ShowText, HideText);

    protected override void OnUpdate()
    {
        // A product that leaves the buyer's hands empty is sold without the focus ever moving away.
        if (shown is not null && shown != slotSeller.curShopProduct)
        {
            ShowText();
        }
    }
}
