namespace Fernhallow.Game;

/// <summary>Buys a counter's product by itself as soon as the cash box holds the price, and takes the counter away.</summary>
public class AutoBuyGoodInputArea : ResourceTriggerArea
{
    public QMWSlotSeller? autoBuyTargetSeller;

    protected override void OnCreate()
    {
        base.OnCreate();
        onTriggerSuccessUEvent.AddListener(_ => TryBuy());
    }

    private void TryBuy()
    {
        if (autoBuyTargetSeller.IfAlive() is { } seller && !seller.Object.Has<IsDestoryComp>() && seller.PurchaseCurProduct(null))
        {
            IsDestoryComp.Consume(seller.Object);
        }
    }
}
