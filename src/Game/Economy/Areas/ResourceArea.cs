namespace Fernhallow.Game;

/// <summary>
/// A place that knows which items lie in it. Nobody owns anything on the island: shops, recipes and quests ask an area.
/// Every question but <see cref="GetAreaItems"/> leaves out what was consumed this frame, so that no item pays twice.
/// </summary>
public class ResourceArea : Component
{
    /// <summary>Trigger colliders, such as held items, may enter a <see cref="ResourceTriggerArea"/>.</summary>
    public bool allowTrigger;

    /// <summary>The area's own collider is left off after each listing.</summary>
    public bool disableCollider = true;

    private readonly List<ResourceItem> areaItemCache = [];
    private readonly List<Collider> hits = [];
    private bool isListed;

    public List<ResourceItem> AreaItems => GetAreaItems();

    /// <summary>One entry for each item collider in the volume. All callers of a frame share the list, so only read it.</summary>
    public List<ResourceItem> GetAreaItems()
    {
        if (!isListed)
        {
            isListed = true;
            ListItems();
        }

        return areaItemCache;
    }

    public int CountResourcesOfType(string type)
    {
        var count = 0;
        foreach (var item in GetAreaItems())
        {
            count += item.resourceName == type && IsUnspent(item) ? 1 : 0;
        }

        return count;
    }

    /// <summary>The first items of a name; all of them when <paramref name="maxCnt"/> is negative.</summary>
    public List<ResourceItem> GetResourcesOfType(string type, int maxCnt = -1) =>
        AtMost(maxCnt, Unspent().Where(item => item.resourceName == type));

    public List<T> GetResourcesOfComp<T>(int maxCnt = -1) where T : class =>
        AtMost(maxCnt, Unspent().Select(item => item.gameObject.Get<T>()).OfType<T>());

    public Dictionary<string, int> GetResourceInfoDict() => new(Unspent().CountBy(item => item.resourceName));

    public List<ResourceInfo> GetResourceInfoList() =>
        [.. GetResourceInfoDict().Select(kind => new ResourceInfo(kind.Key, kind.Value))];

    /// <summary>Whether the area covers the demands, and with which items. A name listed twice adds up.</summary>
    public bool CheckResourceDemands(List<ResourceInfo> demands, out List<ResourceItem> matchItems)
    {
        Dictionary<string, int> open = [];
        foreach (var demand in demands)
        {
            open[demand.resourceName] = open.GetValueOrDefault(demand.resourceName) + demand.amount;
        }

        matchItems = [];
        foreach (var item in Unspent())
        {
            if (open.GetValueOrDefault(item.resourceName) > 0)
            {
                open[item.resourceName]--;
                matchItems.Add(item);
            }
        }

        return open.Values.All(amount => amount <= 0);
    }

    /// <summary>Whether every demand, taken alone, is met.</summary>
    public bool Covers(List<ResourceDemand> demands)
    {
        foreach (var demand in demands)
        {
            if (CountResourcesOfType(demand.resourceName) < demand.amount)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Consumes the first items of each demand's name.</summary>
    public void Consume(List<ResourceDemand> demands) =>
        Consume([.. demands.SelectMany(demand => GetResourcesOfType(demand.resourceName, demand.amount))]);

    /// <summary>Takes items as payment.</summary>
    public static void Consume(List<ResourceItem> items)
    {
        foreach (var item in items.Where(IsUnspent))
        {
            IsDestoryComp.Consume(item.gameObject);
        }
    }

    protected override void OnCreate() => Get<Collider>()?.IsTrigger = true;

    protected override void OnLateUpdate() => isListed = false;

    private static bool IsUnspent(ResourceItem item) =>
        item.IsAlive() && !item.gameObject.IsDoomed && !item.gameObject.Has<IsDestoryComp>();

    private static List<T> AtMost<T>(int count, IEnumerable<T> items) => [.. count < 0 ? items : items.Take(count)];

    private IEnumerable<ResourceItem> Unspent() => GetAreaItems().Where(IsUnspent);

    private void ListItems()
    {
        areaItemCache.Clear();
        if (((Collider?)Object.Get<BoxCollider>() ?? Get<SphereCollider>()) is not { } volume)
        {
            return;
        }

        var bounds = volume.Bounds;
        volume.Enabled = !disableCollider;
        if (volume is BoxCollider)
        {
            Physics.OverlapBox(bounds.Center, bounds.Extents, into: hits);
        }
        else
        {
            Physics.OverlapSphere(bounds.Center, bounds.Extents.X, into: hits);
        }

        foreach (var hit in hits)
        {
            if (hit.Object.Get<ResourceItem>() is { } item)
            {
                areaItemCache.Add(item);
            }
        }
    }
}
