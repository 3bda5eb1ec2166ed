namespace Fernhallow.Game;

/// <summary>Wets a <see cref="FarmLand"/> when something that passes its filter hits it.</summary>
public class FarmLandDamageRecevier : DamageReceiver
{
    public FarmLand farmLand = null!;

    public override void DamageBy(DamageArea area) => farmLand.GotoWet();

    protected override void OnCreate() => farmLand = GetInParents<FarmLand>()!;
}
