namespace Fernhallow.Game;

/// <summary>One row of a price list: how many carrots an item of this resource name fetches.</summary>
public struct SellPriceConfig(string itemName, int price)
{
    public string itemName = itemName;
    public int price = price;
}
