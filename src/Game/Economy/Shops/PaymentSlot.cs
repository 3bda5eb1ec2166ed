namespace Fernhallow.Game;

/// <summary>The front of a counter: it passes what the present product is paid in on to the cash box, so nobody has to aim.</summary>
public class PaymentSlot : QMWLossySlot
{
    public QMWSlotSeller seller = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        extraAcceptConds.Add(IsTender);
    }

    private bool IsTender(SceneObject item) =>
        item.Get<ResourceItem>() is { } offered
        && seller.curShopProduct?.resourceDemands.Exists(price => price.resourceName == offered.resourceName) == true;
}
