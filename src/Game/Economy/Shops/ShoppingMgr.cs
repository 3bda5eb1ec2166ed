namespace Fernhallow.Game;

/// <summary>Buys products with the shared currencies and the items in a payment area.</summary>
public class ShoppingMgr : SingletonMono<ShoppingMgr>
{
    public bool CheckProductDemands(ShopProduct product, ResourceArea? area) =>
        product.currencyDemands.GroupBy(demand => demand.currencyName)
            .All(kind => CurrencyMgr.Instance.CheckEnoughCurrency(kind.Key, kind.Sum(demand => demand.amount)))
        && (product.resourceDemands.Count == 0 || (area.IsAlive() && area.CheckResourceDemands(ItemPrice(product), out _)));

    /// <summary>The items that would pay for the product.</summary>
    public List<ResourceItem> GetProductDemandResources(ShopProduct product, ResourceArea? area)
    {
        List<ResourceItem> items = [];
        if (product.resourceDemands.Count > 0)
        {
            area?.CheckResourceDemands(ItemPrice(product), out items);
        }

        return items;
    }

    /// <summary>Takes the payment and spawns the product at <paramref name="productPos"/>, or else in the area.</summary>
    public bool SimpleBuyProduct(ShopProduct product, ResourceArea? area, SceneObject? productPos = null)
    {
        if (!CheckProductDemands(product, area))
        {
            return false;
        }

        foreach (var demand in product.currencyDemands)
        {
            CurrencyMgr.Instance.BurnSpecifiedCurrency(demand.currencyName, demand.amount);
        }

        ResourceArea.Consume(GetProductDemandResources(product, area));
        SpawnMgr.SpawnGameObject(product.productPrefab, (productPos ?? area!.Object).Position, product.productPrefab.Rotation);
        return true;
    }

    /// <summary>Of a name that is listed twice, the last amount counts.</summary>
    private static List<ResourceInfo> ItemPrice(ShopProduct product) =>
        [.. product.resourceDemands.GroupBy(demand => demand.resourceName).Select(kind => kind.Last())];
}
