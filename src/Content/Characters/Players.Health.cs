namespace Fernhallow.Content;

public static partial class Players
{
    /// <summary>Three blows knock a player over, as often as they come.</summary>
    private static void AddHealth(SceneObject player) => player.With(
        new KiboPlayerDamagable
        {
            ragDollSwitcher = player.Require<PBRagDollSwitcher>(),
            ragDollForce = 2500,
            healOnDeath = true,
            hitEffects = [Effects.Hit],
        },
        new KiboDamageReceiver { damageTagFilter = [DamageTags.Attack] });
}
