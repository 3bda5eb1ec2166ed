namespace Fernhallow.Game;

/// <summary>The prizes of a capsule machine.</summary>
public class GashaponMachineSetting : Asset
{
    public GashaponInfo[] gashaponInfos = [];

    /// <summary>A weighted draw over all prizes, won or not.</summary>
    public GashaponInfo? GetRandomGashaponInfo() =>
        gashaponInfos.ElementAtOrDefault(WeightedDraw.Index(gashaponInfos, info => info.randomWeight));
}
