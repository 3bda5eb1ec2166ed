namespace Fernhallow.Game;

/// <summary>A flying seed.</summary>
public class KiboSeedBullet : DamageArea
{
    public KiboGrowInfo growInfo = null!;
}
