namespace Fernhallow.Game;

/// <summary>Something for sale and its price, in items and in named currencies.</summary>
public class ShopProduct : Asset
{
    public string productName = "";
    public List<CurrencyDemand> currencyDemands = [];
    public List<ResourceInfo> resourceDemands = [];
    public SceneObject productPrefab = null!;
    public string prodectDiscribe = "\"no discribe\"";

    public override string ToString()
    {
        var prices = resourceDemands.Select(demand => $"{demand.amount} {EasyLocalText.Localized(demand.resourceName)}")
            .Concat(currencyDemands.Select(demand => $"{demand.amount} {EasyLocalText.Localized(demand.currencyName)}"));
        return $"{EasyLocalText.Localized(productName)} ({string.Join(", ", prices)})";
    }
}

/// <summary>A price in one named currency.</summary>
public class CurrencyDemand
{
    public string currencyName = "";
    public int amount;
}
