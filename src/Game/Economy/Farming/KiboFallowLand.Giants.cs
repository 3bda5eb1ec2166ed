namespace Fernhallow.Game;

// A plot that ripens in the middle of eight ripe plots of its own crop gathers them all into one giant.
public partial class KiboFallowLand
{
    private const int NeighboursForGiant = 8;

    /// <summary>The resource name of what the present seed will give; empty without a seed.</summary>
    public string GetGrowingVegetableName() => HarvestName(growingVegePrefab);

    /// <summary>The ripe vegetable on the plot, if there is one, and the resource name that harvesting it gives.</summary>
    public SceneObject? FindGrownVegetable(out string vegeName)
    {
        var grown = isGrowUp && !isGrowing ? growingVege : null;
        vegeName = HarvestName(grown);
        return grown;
    }

    private static string HarvestName(SceneObject? vegetable)
    {
        var harvest = vegetable?.Get<PullableObject>() is { } pullable ? pullable.pulloutPickOPrefab : vegetable;
        return harvest?.Get<ResourceItem>()?.resourceName ?? "";
    }

    /// <summary>Takes the neighbours' vegetables when, and only when, they make a giant.</summary>
    private bool CheckGiantVegetable()
    {
        var name = GetGrowingVegetableName();
        if (name.Length == 0)
        {
            return false;
        }

        var neighbours = FindNeighbours();
        if (neighbours.Count < NeighboursForGiant
            || !neighbours.All(plot => plot.FindGrownVegetable(out var grown) is not null && grown == name))
        {
            return false;
        }

        neighbours.ForEach(plot => plot.RemoveVegetable());
        return true;
    }

    private List<KiboFallowLand> FindNeighbours()
    {
        if (Object.Parent?.Get<QMWBuilding>() is not { } tile || tile.Object.Get<BoxCollider>() is not { } box)
        {
            return [];
        }

        return
        [
            .. Physics.OverlapBox(box.Bounds.Center, box.Bounds.Extents * 1.05f)
                .Where(hit => hit.Object.Get<QMWBuilding>()?.buildingName == tile.buildingName)
                .Select(hit => hit.Object.GetInChildren<KiboFallowLand>())
                .OfType<KiboFallowLand>()
                .Where(plot => plot != this)
                .Distinct(),
        ];
    }
}
