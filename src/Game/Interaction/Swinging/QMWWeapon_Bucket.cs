namespace Fernhallow.Game;

/// <summary>A weapon that splashes an area in front of the attacker instead of striking.</summary>
public class QMWWeapon_Bucket : QMWWeapon
{
    public SceneObject? attackAreaPrefab;

    public override void OnAttackStart(SceneObject attacker)
    {
        Log.Info("attackStart");
        SpawnMgr.SpawnAt(attackAreaPrefab, attacker.Children is [var first, ..] ? first : attacker);
        Object.Send("Play");
    }
}
