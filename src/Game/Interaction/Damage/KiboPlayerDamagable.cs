namespace Fernhallow.Game;

/// <summary>A player's health. At its end the player tumbles away from the attacker, and gets up again after a while.</summary>
public class KiboPlayerDamagable : Damagable
{
    public PBRagDollSwitcher ragDollSwitcher = null!;
    public float ragDollAutoResetTime = 3.2f;

    /// <summary>A force that acts for one physics step, so it takes a great deal to be seen.</summary>
    public float ragDollForce = 10;

    public override void OnDeath(SceneObject? attacker)
    {
        base.OnDeath(attacker);
        ragDollSwitcher.SwitchToRagDoll(ragDollAutoResetTime);
        if (attacker.IsAlive())
        {
            var away = (Object.Position - attacker.Position).ClearY().Normalized;
            var torso = ragDollSwitcher.ragDollArchoringMgr?.GetQMWBone("Body")?.Get<Body>();
            torso?.AddForce(away * ragDollForce * Dice.Range(0.75f, 1f));
        }
    }
}
