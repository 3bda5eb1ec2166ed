namespace Fernhallow.Game;

/// <summary>The hit volume of a weapon, bullet or hazard. It hurts each receiver that enters it.</summary>
public class DamageArea : Component
{
    public float damage = 10;

    /// <summary>What kind of hit this is; receivers filter on it.</summary>
    public List<string> damageTags = [];
    public bool isCantDamage;

    /// <summary>Detects from the moment it is enabled, instead of waiting for an attack.</summary>
    public bool activeOnStart;
    /// <summary>Strikes each receiver once for each time it is switched on, even if a wobbling blade enters it twice.</summary>
    public bool strikesOnce;

    public bool destoryOnDamage;
    public bool destoryOnHit;

    /// <summary>Raised for each accepted receiver, before it is damaged.</summary>
    public BoundEvent<DamageReceiver> onDamage = new();
    public SceneObject? damageEffectPrefab;
    public SceneObject? hitEffectPrefab;

    /// <summary>Trails among its children, which are left behind when it is destroyed.</summary>
    public SceneObject[] tailEffects = [];
    public SceneObject? attacker;

    /// <summary>Whom it never hurts: the holder of the weapon.</summary>
    public List<Damagable> ignoreDamagables = [];

    private readonly HashSet<DamageReceiver> struck = [];
    private float pauseDamageTime;
    private float pauseDamageTimeCount;

    public Body? rb { get; private set; }
    public Collider? coll { get; private set; }
    public bool isPauseDamage { get; private set; }
    public bool isDamageDetectActive { get; private set; }

    public void SetDamageDetectActive(bool active)
    {
        if (!active)
        {
            struck.Clear();
        }

        if (coll.IsAlive())
        {
            coll.Enabled = isDamageDetectActive = active;
        }
    }

    public void PauseDamage(float time) => (pauseDamageTime, pauseDamageTimeCount, isPauseDamage) = (time, 0, true);

    public void AddIgnoreDamagable(Damagable damagable) => ignoreDamagables.Add(damagable);

    public void RemoveIgnoreDamagable(Damagable damagable) => ignoreDamagables.Remove(damagable);

    public void RemoveAllIgnoreDamagable() => ignoreDamagables.Clear();

    public void InitPhysic()
    {
        rb = Object.GetInParents<Body>();
        coll = Object.Get<Collider>();
        coll?.IsTrigger = true;
        SetDamageDetectActive(false);
    }

    protected virtual void HandleTriggerEnter(Collider other)
    {
        if (isCantDamage || isPauseDamage || other.Object.Get<DamageReceiver>() is null)
        {
            return;
        }

        foreach (var receiver in other.Object.GetAll<DamageReceiver>())
        {
            if ((receiver.damagables is [var first, ..] && ignoreDamagables.Contains(first)) || !receiver.CheckDamageCond(this)
                || (strikesOnce && !struck.Add(receiver)))
            {
                continue;
            }

            onDamage.Invoke(receiver);
            receiver.DamageBy(this);
            if (destoryOnDamage)
            {
                Vanish();
            }

            SpawnMgr.SpawnAt(damageEffectPrefab, Object);
        }
    }

    protected virtual void HandleCollisionEnter(Collision collision)
    {
        if (destoryOnHit)
        {
            rb?.Velocity = Vector3.Zero;
            Vanish();
        }

        SpawnMgr.SpawnAt(hitEffectPrefab, collision.Point, Quaternion.Look((rb?.Velocity ?? Vector3.Zero).ClearY(), collision.Normal));
    }

    protected override void OnEnable()
    {
        InitPhysic();
        SetDamageDetectActive(activeOnStart);
        attacker ??= Object;
        coll?.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (coll.IsAlive())
        {
            coll.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!isDamageDetectActive && coll is { Enabled: true })
        {
            coll.Enabled = false;
        }

        if (isPauseDamage)
        {
            pauseDamageTimeCount += Clock.DeltaTime;
            isPauseDamage = pauseDamageTimeCount < pauseDamageTime;
        }
    }

    protected override void OnTriggerEnter(Collider other) => HandleTriggerEnter(other);

    protected override void OnCollisionEnter(Collision collision) => HandleCollisionEnter(collision);

    private void Vanish()
    {
        foreach (var tail in tailEffects)
        {
            if (tail.IsAlive())
            {
                tail.Parent = null;
            }
        }

        Object.Destroy();
    }
}
