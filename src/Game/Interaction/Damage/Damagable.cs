namespace Fernhallow.Game;

/// <summary>Hit points: it flashes and sheds things when hit, and dies when they run out.</summary>
public class Damagable : Component
{
    private const float FlashTime = 0.2f;

    public float maxHp = 30;
    public float hp;

    /// <summary>Is full again right after dying, so that it can die again.</summary>
    public bool healOnDeath;
    public bool destorySelfOnDeath;
    public BoundEvent onDeath = new();
    public BoundEvent onGetDamage = new();
    public SceneObject[] hitEffects = [];
    public SceneObject[] deathEffects = [];
    public SceneObject[] onHitDropOutObjPrefabs = [];
    public SceneObject[] onDeathDropOutObjPrefabs = [];

    /// <summary>Drop-outs fly straight up instead of up and outward.</summary>
    public bool dropUp;

    /// <summary>The launch speed of drop-outs.</summary>
    public float dropOutForce = 5;

    /// <summary>How far away drop-outs appear.</summary>
    public float dropOutOffset = 2;
    public Drawable[] flashRenders = [];
    public SceneObject? flashRendersParent;

    /// <summary>Filled by <see cref="InitFlashMeshUnderParent"/> only.</summary>
    public Drawable[] flashRendersUnderParent = [];
    public BoundEvent onFlash = new();

    private bool hasHp;

    /// <summary>What a save should record: one that has never started counts as full.</summary>
    public float HpToSave => hasHp ? hp : maxHp;

    /// <summary>Sets saved hit points, which a start that is still to come leaves alone.</summary>
    public void Restore(float savedMaxHp, float savedHp) => (maxHp, hp, hasHp) = (savedMaxHp, savedHp, true);

    public virtual void HandleDamage(DamageInfo info)
    {
        var wasAlive = hp > 0;
        hp = MathF.Max(hp - info.damage, 0);
        OnGetDamage(info);
        if (wasAlive && hp <= 0)
        {
            OnDeath(info.attacker);
        }
    }

    public virtual void OnDeath(SceneObject? attacker)
    {
        foreach (var effect in deathEffects)
        {
            SpawnMgr.SpawnAt(effect, Object);
        }

        onDeath.Invoke();
        if (healOnDeath)
        {
            hp = maxHp;
        }

        Launch(onDeathDropOutObjPrefabs);
        if (destorySelfOnDeath)
        {
            DestroySelf();
        }
    }

    public virtual void Reset() => (hp, hasHp) = (maxHp, true);

    public virtual void OnGetDamage(DamageInfo info)
    {
        foreach (var effect in hitEffects)
        {
            SpawnMgr.SpawnAt(effect, Object.GetInChildren<Collider>()?.Bounds.Center ?? Object.Position);
        }

        onGetDamage.Invoke();
        EasyMethodHandler.InvokeMethod(this, DoFlash);
        Launch(onHitDropOutObjPrefabs);
    }

    public virtual void DoFlash()
    {
        if (flashRenders.Length == 0 && flashRendersParent.IsGone())
        {
            return;
        }

        onFlash.Invoke();
        foreach (var view in flashRendersParent.IsAlive() ? flashRenders.Concat(flashRendersUnderParent) : flashRenders)
        {
            if (view.IsAlive())
            {
                MeshFlasher.Instance.DoFlash(view, FlashTime);
            }
        }
    }

    public void InitFlashMeshUnderParent() => flashRendersUnderParent = [.. flashRendersParent?.GetAllInChildren<Drawable>() ?? []];

    public void DestroySelf() => Object.Destroy();

    protected override void OnStart()
    {
        if (!hasHp)
        {
            Reset();
        }
    }

    private void Launch(SceneObject[] templates)
    {
        foreach (var template in templates)
        {
            var spread = dropUp ? Vector2.Zero : Dice.InsideCircle;
            var direction = new Vector3(spread.X, 1, spread.Y).Normalized;
            var rotation = Quaternion.Euler(Dice.Range(0, 360), Dice.Range(0, 360), Dice.Range(0, 360));
            var dropOut = SpawnMgr.SpawnAt(template, Object.Position + direction * dropOutOffset, rotation);
            dropOut?.Get<Body>()?.Velocity = direction * dropOutForce;
        }
    }
}
