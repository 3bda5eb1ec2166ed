namespace Fernhallow.Game;

/// <summary>A seed bag for sowing by hand. It never runs out.</summary>
public class KiboClassicSeed : Component
{
    public KiboGrowInfo growInfo = null!;
}
