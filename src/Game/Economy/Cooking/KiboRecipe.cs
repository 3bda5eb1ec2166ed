namespace Fernhallow.Game;

/// <summary>What goes in and what comes out, at a pot or a bench.</summary>
public class KiboRecipe : Asset
{
    public string productName = "";
    public string productDesc = "";
    public SceneObject? productPrefab;
    public List<ResourceDemand> demands = [];

    /// <summary>Whether the names, in any order, are exactly the demands: nothing missing and nothing more.</summary>
    public bool CheckMarch(List<string> resourceNameList)
    {
        var counts = resourceNameList.CountBy(name => name).Select(count => new ResourceDemand(count.Key, count.Value)).ToList();
        foreach (var demand in counts.Concat(demands))
        {
            Log.Info(demand.ToString());
        }

        return counts.Count == demands.Count && demands.All(demand => counts.Exists(demand.CheckMarch));
    }
}
