/*
 * Takes the hit points from HpToSave at the save, and gives them back together with the maximum
 * through Restore, instead of setting the fields.
 */
namespace Fernhallow.Game;

/// <summary>Saves the hit points of its object.</summary>
public class KiboDamagableComponent : KiboNetworkComponent
{
    [QMWSaveVar] public float maxHp;
    [QMWSaveVar] public float hp;

    public override void OnSaveToSaveFile() => (maxHp, hp) = (Require<Damagable>().maxHp, Require<Damagable>().HpToSave);

    public override void OnLoadFromSaveFile() => Require<Damagable>().Restore(maxHp, hp);
}
