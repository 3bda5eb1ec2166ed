/*
 * Tracks the seed in farmSlot and whether the soil is wet. A player's seed and the default seeds
 * both go through Sow and GrowSeed, which records the seed and places it in the slot. OnUpdate
 * passes isWet to the seed as its growing condition. OnSeedGrown dries the plot, and
 * OnVegetableRemoved sows again if enableCycleGrowing is set.
 */
namespace Fernhallow.Game;

/// <summary>A plot of the slot farm: it holds one glowing seed, which ripens while the plot is wet.</summary>
public class FarmLand : QMWTriggerInteractable
{
    /// <summary>Sow a random default seed whenever the vegetable is taken.</summary>
    public bool enableCycleGrowing;

    public SceneObject[] defaultGrowingSeedPrefabs = [];
    public GlowingSeed? glowingSeed;
    public QMWItemSlot farmSlot = null!;
    public bool isWetOnStart;

    /// <summary>Once wet it never dries.</summary>
    public bool isAlwayWet;

    public bool isWet;
    public SceneObject dryMesh = null!;
    public SceneObject wetMesh = null!;

    /// <summary>
    /// OnInteract depends on this check: it uses the held seed and its glowingPrefab without
    /// testing them again.
    /// </summary>
    public override bool CheckInteractCond(InteractComp interactor) =>
        farmSlot.holdItem is null && interactor.holdingItem?.Get<Seed>()?.glowingPrefab is not null;

    public override bool OnInteract(InteractComp interactor)
    {
        var seed = interactor.holdingItem!.Require<Seed>();
        Sow(seed.glowingPrefab!);
        seed.OnPlantSuccess();
        return true;
    }

    public void GrowSeed(GlowingSeed seed)
    {
        glowingSeed = seed;
        seed.PlacedTo(null, farmSlot);
        seed.Object.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Needs at least one default prefab, which OnEnable checks before calling.
    /// </summary>
    public void GrowDefaultSeedFirst() => Sow(defaultGrowingSeedPrefabs[0]);

    public void GrowDefaultSeedRandom() => Sow(Dice.Pick(defaultGrowingSeedPrefabs));

    public void GotoWet() => ShowWater(true);

    public void GotoDry()
    {
        // With isAlwayWet set, neither a ripened seed nor a FarmLandBug can dry the plot.
        if (!isAlwayWet)
        {
            ShowWater(false);
        }
    }

    public void OnSeedGrown() => GotoDry();

    public void OnVegetableRemoved()
    {
        if (enableCycleGrowing)
        {
            GrowDefaultSeedRandom();
        }
    }

    protected override void OnEnable()
    {
        if (isWetOnStart)
        {
            GotoWet();
        }
        else
        {
            GotoDry();
        }

        if (defaultGrowingSeedPrefabs.Length > 0)
        {
            GrowDefaultSeedFirst();
        }
    }

    /// <summary>
    /// Copied at every update, so a newly sown seed picks up the present wetness without a call of
    /// its own; a seed that is gone is skipped.
    /// </summary>
    protected override void OnUpdate() => glowingSeed.IfAlive()?.isInGlowingCondition = isWet;

    private void Sow(SceneObject template) => GrowSeed(SpawnMgr.SpawnAt(template, Object)!.Require<GlowingSeed>());

    private void ShowWater(bool wet)
    {
        isWet = wet;
        dryMesh.SetActive(!wet);
        wetMesh.SetActive(wet);
    }
}
