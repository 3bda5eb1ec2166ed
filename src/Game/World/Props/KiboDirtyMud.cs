namespace Fernhallow.Game;

/// <summary>Tells a player who steps in harmful mud what to do about it.</summary>
public class KiboDirtyMud : Component
{
    public string onDamageNotification = "可恶的污泥！要用水来清洗它！";

    /// <summary>The mud's own, if none is set.</summary>
    public DamageArea? damageArea;

    protected override void OnCreate() => (damageArea ??= Require<DamageArea>()).onDamage.AddListener(victim =>
    {
        if (victim.GetInParents<KiboPlayer>() is { } player)
            EasyNotification.ShowNotification(onDamageNotification, player.playerName);
    });
}
