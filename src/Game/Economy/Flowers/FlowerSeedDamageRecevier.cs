namespace Fernhallow.Game;

/// <summary>Makes the flower above it bloom, anew at every hit.</summary>
public class FlowerSeedDamageRecevier : DamageReceiver
{
    public override void DamageBy(DamageArea area) => GetInParents<Flower>()?.GrowUp();
}
