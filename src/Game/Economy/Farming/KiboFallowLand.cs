namespace Fernhallow.Game;

/// <summary>
/// One tile of farm land. It takes a seed, shows a bud while it is wet for long enough, swells the vegetable and leaves it
/// for the harvest. Seeds, water and manure all arrive as hits.
/// </summary>
public partial class KiboFallowLand : DamageReceiver
{
    private const float SproutScale = 0.2f;

    /// <summary>Seconds that the present seed needs in all.</summary>
    public float growUpTime;

    /// <summary>What the present seed becomes; set exactly while a seed grows.</summary>
    public SceneObject? growingVegePrefab;

    /// <summary>The vegetable on the plot, growing or grown.</summary>
    public SceneObject? growingVege;

    public float growTimeCount;

    /// <summary>The vegetable has come out of its bud and is swelling.</summary>
    public bool isGrowingVege;

    public float waterNum;

    /// <summary>The plot ignores seed, water and manure hits.</summary>
    public bool isScriptCtrlOnlyLand;

    /// <summary>Sown once, when the plot is created.</summary>
    public SceneObject? growOnStartOnceVege;

    public float growOnStartOnceVegeGrowTime;
    public SceneObject vegeSpawnPoint = null!;
    public float dryGrowSpeedMult;
    public float wetGrowSpeedMult = 1;

    /// <summary>The share of the grow time spent as a bud.</summary>
    public float budGrowToVegeProcess = 0.9f;

    public bool isWetOnStart;
    public float maxWaterNum = 30;
    public float waterNumReduceSpeed = 1;
    public SceneObject? bud;
    public SceneObject? dryLand;
    public SceneObject? wetLand;
    public SceneObject? growUpEffectPrefab;
    public SceneObject? startGrowEffectPrefab;
    public SceneObject? landGoWetEffectPrefab;

    /// <summary>Every seed grows in a tenth of a second.</summary>
    public bool testGrowMode;

    public bool isGrowing => growingVegePrefab is not null;
    public bool isGrowUp => growingVege.IsAlive();
    public bool isWet => waterNum > 0;
    public float growProcess => Share(growTimeCount, growUpTime);
    public float growToVegeTime => growUpTime * budGrowToVegeProcess;
    public float growVegeTime => growUpTime - growToVegeTime;
    public float growVegeTimeCount => growTimeCount - growToVegeTime;
    public float growVegeProcess => Share(growVegeTimeCount, growVegeTime);

    public bool CheckStartGrowCond() => !isGrowing && !isGrowUp;

    public void GrowVegeSeed(SceneObject vegePrefab, float growUpTime)
    {
        if (CheckStartGrowCond())
        {
            growingVegePrefab = vegePrefab;
            this.growUpTime = testGrowMode ? 0.1f : growUpTime;
            growTimeCount = 0;
            bud?.SetActive(true);
        }
    }

    /// <summary>Sows whatever the table gives for this plot's surroundings; it may give nothing.</summary>
    public void SowFrom(KiboGrowInfo table)
    {
        if (table.GetRandomVegeInfo(GetCurEnvType()) is { } drawn)
        {
            GrowVegeSeed(drawn.vegePrefab, drawn.growUpTime);
        }
    }

    /// <summary>What manure does: the crop is ripe at once.</summary>
    public void ForceFinishGrow()
    {
        Sprout();
        OnVegeGrowFinish();
    }

    public void StopGrow()
    {
        growingVegePrefab = null;
        growTimeCount = 0;
        bud?.SetActive(false);
    }

    public void StartScaleVege() => bud?.SetActive(false);

    public void GoWet()
    {
        ShowWater(maxWaterNum);
        SpawnMgr.SpawnAt(landGoWetEffectPrefab, Object);
    }

    public void GoDry() => ShowWater(0);

    public string GetCurEnvType()
    {
        foreach (var collider in Physics.OverlapSphere(Object.Position, 1))
        {
            if (collider.Object.Get<KiboFallowLandEnv>() is { } environment)
            {
                Log.Info(environment.envType);
                return environment.envType;
            }
        }

        return GrowInfo.DefaultEnvType;
    }

    public override void DamageBy(DamageArea area)
    {
        base.DamageBy(area);
        if (!CheckDamageCond(area) || isScriptCtrlOnlyLand)
        {
            return;
        }

        if (area is KiboSeedBullet bullet)
        {
            SowFrom(bullet.growInfo);
        }
        else if (area.damageTags.Contains("Water"))
        {
            GoWet();
        }
        else if (area.damageTags.Contains("Manure"))
        {
            ForceFinishGrow();
        }
    }

    protected override void OnCreate()
    {
        bud?.SetActive(isGrowing);
        if (isWetOnStart)
        {
            GoWet();
        }
        else
        {
            GoDry();
        }

        if (growOnStartOnceVege is not null)
        {
            GrowVegeSeed(growOnStartOnceVege, growOnStartOnceVegeGrowTime);
        }
    }

    protected override void OnUpdate()
    {
        if (isGrowing)
        {
            Grow(Clock.DeltaTime * (isWet ? wetGrowSpeedMult : dryGrowSpeedMult));
        }

        if (isWet)
        {
            waterNum -= Clock.DeltaTime * waterNumReduceSpeed;
        }
        else
        {
            GoDry();
        }
    }

    protected override void OnDestroy() => RemoveVegetable();

    private static float Share(float part, float whole) => whole > 0 ? Maths.Clamp01(part / whole) : 1;

    private static float BottomHeight(SceneObject vegetable) =>
        vegetable.Get<Collider>() is { } collider ? BaseItemSlot.GetItemBottomHeight(collider) : 0;

    private void ShowWater(float amount)
    {
        waterNum = amount;
        dryLand?.SetActive(!isWet);
        wetLand?.SetActive(isWet);
    }

    private void Grow(float seconds)
    {
        growTimeCount += seconds;
        if (growProcess >= budGrowToVegeProcess)
        {
            Sprout();
        }

        if (isGrowingVege && growingVege.IsAlive())
        {
            growingVege.LocalScale = new Vector3(Maths.Lerp(SproutScale, 1, growVegeProcess));
            growingVege.Position = vegeSpawnPoint.Position + Vector3.Up * BottomHeight(growingVege);
            if (growVegeProcess >= 1)
            {
                OnVegeGrowFinish();
            }
        }
    }

    private void Sprout()
    {
        if (isGrowUp || growingVegePrefab is null)
        {
            return;
        }

        isGrowingVege = true;
        var sprout = SpawnMgr.SpawnGameObject(growingVegePrefab, vegeSpawnPoint.Position, vegeSpawnPoint.Rotation);
        var vegetable = sprout.Get<KiboVegetable>()!;
        vegetable.AttachToLand(this);
        vegetable.OnGrowStart();
        sprout.LocalScale = new Vector3(SproutScale);
        SpawnEffect(startGrowEffectPrefab, sprout);
        StartScaleVege();
    }

    private void OnVegeGrowFinish()
    {
        if (!growingVege.IsAlive())
        {
            return;
        }

        isGrowingVege = false;
        var vegetable = growingVege.Get<KiboVegetable>()!;
        var result = growingVege;
        if (vegetable.gaintVegePrefab is { } giant && CheckGiantVegetable())
        {
            result = Replace(growingVege, giant);
            if (giant.Get<PullableObject>() is null)
            {
                result.Get<DraggableObject>()?.pullable?.SetPhysicActive(false);
            }
        }
        else if (growingVegePrefab is { } ripe)
        {
            result = Replace(growingVege, ripe);
            if (ripe.Get<PullableObject>() is null)
            {
                result.Get<PickableObject>()?.SetPhysicActive(false);
            }

            result.Get<KiboVegetable>()!.AttachToLand(this);
        }
        else
        {
            vegetable.OnGrowFinish();
        }

        SpawnEffect(growUpEffectPrefab, result);
        StopGrow();
    }

    /// <summary>Puts a finished thing in the place of the growing copy. What is pulled sits in the soil, the rest on it.</summary>
    private SceneObject Replace(SceneObject growing, SceneObject template)
    {
        // Manure finishes a crop that is still tiny, and the ripe one must not start half buried.
        growing.LocalScale = Vector3.One;
        var height = template.Get<PullableObject>() is null ? BottomHeight(growing) : 0;
        var result = SpawnMgr.SpawnGameObject(template, vegeSpawnPoint.Position + Vector3.Up * height, Quaternion.Identity);
        RemoveVegetable();
        return result;
    }

    private void RemoveVegetable()
    {
        if (growingVege is { } vegetable && vegetable.IsAlive())
        {
            vegetable.Get<KiboVegetable>()?.DettachFromLand();
            vegetable.KillTweens();
            vegetable.Destroy();
        }
    }

    private void SpawnEffect(SceneObject? template, SceneObject vegetable)
    {
        if (SpawnMgr.SpawnAt(template, vegeSpawnPoint) is { } effect && vegetable.Get<Collider>() is { } collider)
        {
            effect.LocalScale = new Vector3(collider.Bounds.Size.X / 0.3f * 0.5f);
        }
    }
}
