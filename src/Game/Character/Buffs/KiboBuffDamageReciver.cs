namespace Fernhallow.Game;

/// <summary>Takes a hit as a buff instead of as damage.</summary>
public class KiboBuffDamageReciver : DamageReceiver
{
    /// <summary>Whom the buff acts on.</summary>
    public SceneObject buffTargetObj = null!;

    public SceneObject buffPrefab = null!;

    public override void DamageBy(DamageArea area)
    {
        if (CheckDamageCond(area))
        {
            Log.Info("Accept Buff");
            AcceptBuffTo(buffTargetObj);
        }
    }

    public virtual void AcceptBuffTo(SceneObject target)
    {
        var buff = SpawnMgr.SpawnGameObject(buffPrefab, target.Position, target.Rotation).Get<KiboBuff>()!;
        buff.InitBuff(buff.buffDuration, target);
    }
}
