namespace Fernhallow.Game;

/// <summary>Sits beside a collider, decides which hits count, and passes them to the health behind it.</summary>
public class DamageReceiver : Component
{
    /// <summary>The tags that it accepts; empty accepts everything.</summary>
    public List<string> damageTagFilter = [];

    /// <summary>Whom it serves; the nearest one upward unless set.</summary>
    public List<Damagable> damagables = [];
    public bool isCanBeDamaged = true;
    public BoundEvent<DamageArea> onDamageBy = new();

    public virtual void DamageBy(DamageArea area)
    {
        if (!CheckDamageCond(area))
        {
            return;
        }

        Log.Info(FormattableString.Invariant($"{Object.Name} DamageBy {area.Object.Name}{area.damage}"));
        var hitPoint = Object.Get<Collider>()?.ClosestPoint(area.Object.Position) ?? Object.Position;
        foreach (var damagable in damagables.ToArray())
        {
            if (damagable.IsAlive())
            {
                damagable.HandleDamage(new DamageInfo(hitPoint, area.attacker, area.damage, area.damageTags));
            }
        }

        onDamageBy.Invoke(area);
    }

    public virtual bool CheckDamageCond(DamageArea area) => CheckDamageTag(area.damageTags) && isCanBeDamaged;

    public bool CheckDamageTag(List<string> tags) => damageTagFilter.Count == 0 || damageTagFilter.Exists(tags.Contains);

    protected override void OnCreate()
    {
        if (damagables.Count == 0 && Object.GetInParents<Damagable>() is { } own)
        {
            damagables.Add(own);
        }
    }
}
