/*
 * Checks plots and beds from sowing to harvest: merging into a giant, restoring a save, the
 * influence of surroundings, damage and pests. The tests mostly build a plot through Put or Stage
 * and act on its component directly. Some check the result at once, and others first let frames
 * pass so that merging, spawning or watering can happen.
 */
namespace Fernhallow.Tests;

public class FarmingTests : EconomyStage
{
    /// <summary>
    /// The nine plots form one field with index 4 in the middle. They merge only if the middle
    /// ripens last and all carry the same crop; one tomato at index 2 is enough to prevent it.
    /// </summary>
    [Theory]
    [InlineData(4, -1, true)]
    [InlineData(0, -1, false)]
    [InlineData(4, 2, false)]
    public void OnlyTheMiddleOfAFieldOfOneCropMerges(int last, int oddOneOut, bool merges)
    {
        var plots = Stage(stage => stage.AddField("Field", default)).GetAllInChildren<KiboFallowLand>();
        // False sorts before true and the sort is stable, so plot "last" moves to the end and the
        // others keep their order.
        foreach (var i in Enumerable.Range(0, 9).OrderBy(i => i == last))
        {
            plots[i].GrowVegeSeed(i == oddOneOut ? Crops.Tomato : Crops.PlantedCarrot, 10);
            plots[i].ForceFinishGrow();
        }

        Frames();
        // A merge leaves one giant and no ripe plot; without it all nine stay ripe.
        Assert.Equal(merges ? (1, 0) : (0, 9), (Count(Crops.GiantPlantedCarrot), plots.Count(plot => plot.isGrowUp)));
    }

    [Fact]
    public void ARestoredCropReplacesTheSeedThatAPlotSowedItself()
    {
        var plot = Stage(stage => stage.AddSownRow("Row", default, Crops.Tomato)).GetInChildren<KiboFallowLand>()!;
        var saved = plot.Require<KiboFallowLandComponent>();
        // The ripe tomato is placed in the component by hand, as a loaded save would do. After
        // loading, saving again must report that same tomato and no seed still growing, although
        // the row had sowed one itself.
        var ripe = saved.grownVege = Put(Crops.Tomato, y: 0.3f);
        saved.OnLoadFromSaveFile();
        saved.OnSaveToSaveFile();
        Assert.Equal((ripe, null), (saved.grownVege, saved.growingVege));
    }

    /// <summary>
    /// The plot asks the environment around it when it is sown, so the surroundings must be created
    /// first. A type without a match, here "Desert", grows nothing.
    /// </summary>
    [Theory]
    [InlineData("Default", "在土里的胡萝卜")]
    [InlineData("Magic", "咔瑞")]
    [InlineData("Desert", null)]
    public void TheSurroundingsDecideWhatASeedBecomes(string environment, string? crop)
    {
        var plot = Put(Plots.Plot).GetInChildren<KiboFallowLand>()!;
        Scene.Create("Surroundings").Senses(1, 1, 1).Add(new KiboFallowLandEnv { envType = environment });
        plot.SowFrom(EconomyData.GrowTable("carrot"));
        Assert.Equal(crop, plot.growingVegePrefab?.Name);
    }

    [Fact]
    public void TwoBlowsInAFrameActOnce()
    {
        var blow = Scene.Create("Blow").Add(new DamageArea { damageTags = [DamageTags.Chop, DamageTags.Dig] });
        foreach (var target in new[] { Put(Plots.WildGround), Put(Crops.Pumpkin, x: 5) })
        {
            // Both blows land before any frame runs, when a target that is to be destroyed may
            // still be there. It must not leave its product twice.
            target.GetInChildren<DamageReceiver>()!.DamageBy(blow);
            target.GetInChildren<DamageReceiver>()!.DamageBy(blow);
        }

        Assert.Equal((1, 1), (Count(Plots.Plot), Count(Foods.PumpkinPieces)));
    }

    [Fact]
    public void APestKeepsAFloodSeedDryUntilItIsGone()
    {
        var bed = Put(SlotFarm.Bed).Require<FarmLand>();
        var pest = Scene.Create("Pest")
            .With(new SphereCollider { Radius = 1, IsTrigger = true }, new ObjectDetectArea(), new FarmLandBug());
        var seed = Put(SlotFarm.FloodSeed).Require<GlowingSeed>();
        // An empty template is enough, since the harvest is only counted.
        seed.vegetablePrefab = Template.Define("Speck", _ => { });
        bed.GrowSeed(seed);
        bed.GotoWet();
        // Watering is tried with the pest present, and the bed must be dry after four seconds.
        // Once the pest is gone the same call lets the seed finish and release 250 specks.
        Seconds(4);
        Assert.False(bed.isWet);

        pest.DestroyNow();
        bed.GotoWet();
        Until(() => seed.IsGone(), 10);
        Assert.Equal(250, Count((Template)seed.vegetablePrefab));
    }
}
