namespace Fernhallow.Game;

/// <summary>So many items of one resource name, as a price or a count.</summary>
public struct ResourceInfo(string resourceName, int amount)
{
    public string resourceName = resourceName;
    public int amount = amount;
}
