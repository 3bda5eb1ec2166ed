namespace Fernhallow.Game;

/// <summary>Makes a held thing a weapon: an attack switches its damage area on and off.</summary>
public class QMWWeapon : Component
{
    public string interactDesc = "";
    public SceneObject? owner;

    /// <summary>The swing of the rig hand; it holds a <see cref="QMWCircleMovement"/>.</summary>
    public SceneObject? attackAnimPrefab;

    public List<DamageArea> damageAreas { get; } = [];

    public void SetOwner(SceneObject? newOwner)
    {
        owner = newOwner.IfAlive();
        SetDamageAreaAttacker(owner);
    }

    public void SetDamageAreaAttacker(SceneObject? attacker)
    {
        foreach (var area in damageAreas)
        {
            area.attacker = attacker;
        }
    }

    public virtual void OnAttackStart(SceneObject attacker) => GetInChildren<DamageArea>()?.SetDamageDetectActive(true);

    public virtual void OnAttackEnd(SceneObject attacker) => GetInChildren<DamageArea>()?.SetDamageDetectActive(false);

    protected override void OnCreate() => Object.GetAllInChildren(into: damageAreas);
}
