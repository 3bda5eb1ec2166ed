namespace Fernhallow.Game;

/// <summary>So many items of one resource name, as a recipe or a container wants them.</summary>
public class ResourceDemand
{
    public string resourceName = "";
    public int amount;

    public ResourceDemand()
    {
    }

    public ResourceDemand(string resourceName, int amount) => (this.resourceName, this.amount) = (resourceName, amount);

    public bool CheckMarch(ResourceDemand other) => resourceName == other.resourceName && amount == other.amount;

    public override string ToString() => $"{amount} {resourceName}";
}
