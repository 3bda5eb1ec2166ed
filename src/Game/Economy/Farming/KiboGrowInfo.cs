namespace Fernhallow.Game;

/// <summary>A grow table: what a seed may become, by the plot's surroundings.</summary>
public class KiboGrowInfo : Asset
{
    public KiboVegeInfo[] VegeInfos = [];

    private Dictionary<string, List<VegeInfo>>? byEnvType;

    /// <summary>A weighted draw among the entries of one environment. There is no falling back to another.</summary>
    public VegeInfo? GetRandomVegeInfo(string envType)
    {
        byEnvType ??= VegeInfos.GroupBy(entry => entry.growInfo.envType, entry => entry.growInfo.vegeInfo)
            .ToDictionary(group => group.Key, group => group.ToList());
        var entries = byEnvType.GetValueOrDefault(envType);
        return entries?.ElementAtOrDefault(WeightedDraw.Index(entries, entry => entry.randomWeight));
    }
}
