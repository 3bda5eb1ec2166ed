namespace Fernhallow.Game;

/// <summary>The health of a trunk piece. Chopping costs the player power, and the last blow sends a log flying.</summary>
public class TreeDamagable : Damagable
{
    public SceneObject? pickableTruckPrefab;

    /// <summary>How far from the trunk the log appears, away from the chopper.</summary>
    public float truckSpawnOffset = 1;

    /// <summary>The speed at which the log leaves.</summary>
    public float truckFlyStrength = 5;

    public QMWStackTree? tree;

    /// <summary>The power that each blow costs.</summary>
    public int attackerPowerConsumption = 1;

    public override void HandleDamage(DamageInfo info)
    {
        var attacker = info.attacker.IfAlive();
        if (attacker?.GetInParents<QMWPlayerInteractionManager>() is not { } player
            || attacker.GetInParents<QMWPlayerPowerComp>() is not { } belly)
            return;
        if (belly.power < attackerPowerConsumption)
        {
            EasyNotification.ShowNotification("肚子好饿...砍不动树了...", player.playerName);
            foreach (var effect in hitEffects)
                SpawnMgr.SpawnAt(effect, GetInChildren<Collider>()?.Bounds.Center ?? Object.Position);
            DoFlash();
            NetworkPowerUIMgr.Instance.OnPlayerPowerChange(player.playerName, belly.power);
            return;
        }

        belly.ConsumePower(attackerPowerConsumption);
        if (attackerPowerConsumption != 0)
            NetworkPowerUIMgr.Instance.OnPlayerPowerChange(player.playerName, belly.power);
        base.HandleDamage(info);
    }

    public override void OnDeath(SceneObject? attacker)
    {
        base.OnDeath(attacker);
        if (tree.IfAlive()?.GetAndRemoveBottomTruck() is not { } piece)
            return;
        if (SpawnMgr.SpawnAt(pickableTruckPrefab, piece.Position, piece.Rotation) is { } log && attacker.IsAlive())
        {
            var away = (Object.Position - attacker.Position).Flat.Normalized;
            log.SetPose(log.Position + away * truckSpawnOffset, Quaternion.Look(Vector3.Down, Quaternion.Euler(0, 90, 0) * away));
            log.Get<Body>()?.Velocity = attacker.Forward * truckFlyStrength;
        }
        piece.Destroy();

        if (tree!.GetBottomTruck() is { } next)
            (Object.Parent, Object.LocalPosition) = (next, Vector3.Zero);
        else
            Object.Destroy();
    }
}
