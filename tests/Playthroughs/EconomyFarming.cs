/*
 * Plays the island's farming from seed to sale: sowing, watering, harvesting, towing, shooting
 * seeds and tilling wild ground. One test starts at the title menu and measures a newcomer's pace;
 * the others begin on the island at a chosen spot. Plots are followed through their own growth
 * state, while sales are checked by counting carrots, the currency here, before and after. A step
 * often needs the hand to be empty or to hold a certain item, so the picking, putting away and
 * dropping between steps are part of the sequence.
 */
namespace Fernhallow.Tests.Playthroughs;

public class EconomyFarming
{
    private static readonly Vector3 ToolCorner = new(-3, 0, -27);
    /// <summary>
    /// One plot's width from the centre of the first field, so it names the middle plot of the
    /// neighbouring row.
    /// </summary>
    private static readonly Vector3 FrontRow = Farm.FirstField + Vector3.Forward * Plots.Size;

    [Fact]
    public void ANewcomerHarvestsWithinTwoMinutesAndHasTheMalletWithinFive()
    {
        using var player = new Playtester("start");
        player.Click("开始游戏");
        player.BeginWorld("First sitting");
        // The clock is read after the menu and world creation, so neither counts. Both limits
        // below run from this moment, the second one including the first.
        var arrival = Clock.Time;

        // Half a minute goes on reading what the sign and the farmer say.
        player.MeetTheFarmer();
        player.Seconds(30);
        // The last three plots in the field's child order are used as the row.
        var row = player.Nearest("First field").GetAllInChildren<KiboFallowLand>()[^3..];
        player.Pick("胡萝卜种子");
        row.ForEach(player.Sow);
        player.PutAway();
        player.PickTool("水桶");
        // The search runs afresh after each pour, since one pour can wet more than one plot. With
        // three dry plots, a pour that reaches two leaves a single further round.
        while (row.Find(plot => !plot.isWet) is { } dry)
        {
            player.Water(dry.Object.Position);
        }

        player.PutAway();
        foreach (var plot in row)
        {
            player.Harvest(plot);
            player.PutAway();
        }

        Assert.InRange(Clock.Time - arrival, 0, 120);
        player.HearOut("Market sign");
        player.Seconds(20);
        // No carrots are laid out for this purchase, so what play has brought in by now must cover
        // the price.
        player.Buy("小木锤");
        Assert.Equal("小木锤", player.Holding);
        Assert.InRange(Clock.Time - arrival, 0, 300);
    }

    [Fact]
    public void HaulsTomatoesToTheSellerInTheBasket()
    {
        using var player = Playtester.OnIsland(new(-3, 0, -37));
        var basket = player.Nearest("菜篮子");
        for (var i = 0; i < 3; i++)
        {
            player.Pick(player.Prepare(Crops.Tomato, new(-2, 0.4f, -37)));
            player.Press(Actions.PutAway);
            // Pressing the put-away key must leave a tomato in the hand, which is why it has to
            // travel by basket.
            Assert.Equal("番茄", player.Holding);
            player.PlaceInto(basket);
        }

        player.Tow(basket, new(0, 0, -36), new(0, 0, -18), new(-8, 0, -15));
        player.Snapshot("farm-basket");
        var before = player.CountOf("胡萝卜");
        for (var i = 0; i < 3; i++)
        {
            player.TakeFrom(basket);
            player.Sell();
        }

        // Three tomatoes at 2 carrots each bring 6.
        Assert.Equal(before + 6, player.CountOf("胡萝卜"));
    }

    [Fact]
    public void EnchantedSoilAndMushroomsYieldAgainAndAgain()
    {
        using var player = Playtester.OnIsland(new(-13, 0, 65));
        var mushroom = player.Nearest("在土里的蓝魔法菇");
        player.Pull(mushroom);
        player.DropAt(new(-16, 0, 58));
        // The pulled mushroom is switched off, not destroyed, so the same reference can be watched
        // below until it grows back.
        Assert.False(mushroom.IsActive);

        var bed = player.PlotAt(new(-12.5f, 0, 68));
        player.Harvest(bed);
        player.DropAt(new(-16, 0, 66.5f));
        player.PrepareInHand(SeedBags.Pumpkin);
        player.Sow(bed);
        player.PutAway();
        player.Harvest(bed);
        // The enchanted bed turns a pumpkin seed into a 帕姆, and nothing here waters it between
        // sowing and harvest.
        Assert.Equal("帕姆", player.Holding);
        player.DropAt(new(-18, 0, 58));

        // Regrowth is a long wait, so it runs at a low frame rate: 300 seconds take 3,000 frames
        // at 10 a second, against 18,000 at 60. The usual rate returns before the player acts
        // again.
        player.FramesPerSecond = 10;
        player.Until(() => mushroom.IsActive, 300);
        player.FramesPerSecond = 60;
        player.Seconds(1);
        player.Pull(mushroom);
        Assert.Equal("蓝魔法菇", player.Holding);
    }

    [Fact]
    public void SowsWatersHarvestsAndSells()
    {
        using var player = Playtester.OnIsland(ToolCorner);
        var (carrots, tomatoes) = (player.PlotAt(FrontRow + Vector3.Right * Plots.Size), player.PlotAt(FrontRow));
        player.Pick("胡萝卜种子");
        player.Sow(carrots);
        player.DropAt(new(-6, 0, -28));
        player.Pick("番茄种子");
        player.Sow(tomatoes);
        player.Snapshot("farm-sown");
        player.DropAt(new(-10.5f, 0, -28));
        // Sown but still dry, the plot must not have started to grow.
        Assert.Equal(0, carrots.growProcess);

        var bucket = player.PickTool("水桶").Require<KiboBucket>();
        // Pouring at the midpoint between the two neighbouring plots wets both at once.
        player.Water((carrots.Object.Position + tomatoes.Object.Position) / 2);
        Assert.True(carrots.wetLand!.IsActive && tomatoes.isWet);
        player.Snapshot("farm-watered");
        // A full bucket holds 3. One pour on the plots and these two swings use it up, so the
        // water mesh disappears until the refill.
        player.Swing();
        player.Swing();
        Assert.False(bucket.waterMesh.IsActive);
        player.FillBucket();
        Assert.Equal((3, true), (bucket.waterRemained, bucket.waterMesh.IsActive));
        player.PutAway();

        // The tomato is caught partway, above 0.4, because the close-up is meant to show it
        // swelling and not ripe.
        player.Until(() => tomatoes.growVegeProcess > 0.4f, 30);
        player.CloseUp("farm-swelling", FrontRow, pitch: 30);
        player.Harvest(carrots);
        Assert.Equal("胡萝卜", player.Holding);
        Assert.True(carrots.CheckStartGrowCond());
        player.Drop();
        player.Harvest(tomatoes);

        // The harvested carrot was dropped just before, so the count is taken here to measure the
        // tomato's sale alone.
        var before = player.CountOf("胡萝卜");
        player.Sell();
        Assert.Equal(before + 2, player.CountOf("胡萝卜"));
        player.PocketNearest("胡萝卜");
    }

    [Fact]
    public void AFullFieldMergesIntoAGiantThatCanBeTowedAndSold()
    {
        using var player = Playtester.OnIsland(ToolCorner);
        var field = player.Nearest("First field").GetAllInChildren<KiboFallowLand>();
        var middle = player.PlotAt(Farm.FirstField);
        player.Pick("番茄种子");
        // The middle plot stays empty for now, so the eight around it can ripen without merging.
        field.FindAll(plot => plot != middle).ForEach(player.Sow);
        player.PutAway();
        player.PickTool("水桶");
        // The isGrowing test leaves out the unsown middle plot, which would otherwise keep the
        // loop going. Refilling after each pour keeps the bucket from running dry.
        while (field.Find(plot => plot.isGrowing && !plot.isWet) is { } dry)
        {
            player.Water(dry.Object.Position);
            player.FillBucket();
        }

        player.PutAway();
        // The empty middle plot counts as not growing, so this waits for just the eight sown ones.
        player.Until(() => field.TrueForAll(plot => !plot.isGrowing), 30);
        player.TakeOut("番茄种子");
        player.Sow(middle);
        player.PutAway();
        player.Snapshot("farm-ripe");
        player.Pick("肥料");
        player.FocusPlot(middle);
        player.Use("施肥");
        player.Seconds(1.5f);
        Assert.Null(player.Held);
        // The giant has taken the crop of all nine plots, the middle one included, and each can be
        // sown again.
        Assert.All(field, plot => Assert.True(plot.CheckStartGrowCond()));
        player.Snapshot("farm-giant");

        var giant = player.NearestItem("巨大番茄");
        // The handle is approached from the giant's front, 3.6 away; later the player comes within
        // 1.2 on the opposite side to lift it.
        WalkRound(giant, giant.Forward * 3.6f);
        player.Use(giant.Child("Handle")!, "用绳牵");
        player.Walk(Vector3.Forward, 1.5f);
        Assert.NotNull(giant.Require<DraggableObject>().dragger);
        Assert.True(giant.Position.Z > Farm.FirstField.Z + 2);
        player.Snapshot("farm-giant-towed");
        player.Use("松手");

        WalkRound(giant, -giant.Forward * 1.2f);
        player.Pick(giant);
        player.WalkTo(new Vector3(-6, 0, -16));
        player.Snapshot("farm-giant-carried");
        var before = player.CountOf("胡萝卜");
        player.PlaceInto(player.Nearest<SellMachine>().inputSlot.Object);
        player.Seconds(1.8f);
        player.Snapshot("farm-payout");
        player.Seconds(3);
        player.Snapshot("farm-paid");
        // Nine single tomatoes would bring 18 at 2 each, so merging them earns 6 more. The count
        // waits 4.8 seconds in all for the payout to finish.
        Assert.Equal(before + 24, player.CountOf("胡萝卜"));

        // Goes round the thing in three legs, since a straight walk could run into it: sideways to
        // a lane 2.2 beyond its centre in X, along that lane to the target's depth, then in to the
        // target. For a thing at X 10 the lane is X 12.2. It ends facing the thing, ready to use
        // it.
        void WalkRound(SceneObject thing, Vector3 offset)
        {
            var aside = thing.Position.X + 2.2f;
            player.WalkTo(player.Position with { X = aside });
            player.WalkTo((thing.Position + offset).Flat with { X = aside });
            player.WalkTo((thing.Position + offset).Flat);
            player.Face(thing.Position);
        }
    }

    [Fact]
    public void PullsUpAGiantCarrotAndSellsIt()
    {
        using var player = Playtester.OnIsland(Farm.Yard + Vector3.Right * 3);
        player.Pull(player.Prepare(Crops.GiantPlantedCarrot, Farm.Yard), atFullStretch: () => player.Snapshot("farm-giant-carrot"));
        Assert.Equal("巨大胡萝卜", player.Holding);
        player.Seconds(0.5f);
        player.Snapshot("farm-giant-carrot-held");
        var before = player.CountOf("胡萝卜");
        player.Sell();
        Assert.Equal(before + 14, player.CountOf("胡萝卜"));
    }

    [Fact]
    public void ShootsTwoKindsOfSeed()
    {
        using var player = Playtester.OnIsland(ToolCorner);
        player.Pick(player.Prepare(SeedShooting.Gun, ToolCorner + new Vector3(0, 0.5f, 1)));
        Assert.Same(Crops.PlantedCarrot, Shoot(FrontRow));
        // The first shot uses the seed the gun comes with. The next goes to the neighbouring plot,
        // because the first is already sown.
        player.Use(player.Nearest<KiboVegetableSeed>(box => box.seedBulletPrefab == SeedShooting.TomatoBullet).Object, "更换种子");
        Assert.Same(Crops.Tomato, Shoot(FrontRow + Vector3.Left * Plots.Size));

        // Stands 3.5 from the plot, with pauses for the walk and the aim to settle, then waits a
        // second for the seed to land. It returns what the plot is growing; null would mean that
        // nothing was sown, and fails the caller's check.
        SceneObject? Shoot(Vector3 spot)
        {
            player.WalkTo(spot + Vector3.Forward * 3.5f);
            player.Seconds(0.5f);
            player.PointAt(spot);
            player.Seconds(0.5f);
            player.Use("射击", 0.1f);
            player.Seconds(1);
            return player.PlotAt(spot).growingVegePrefab;
        }
    }

    [Fact]
    public void TillsWildGroundAndRaisesAGiantSeed()
    {
        using var player = Playtester.OnIsland(new(-15, 0, -41.5f));
        var wild = player.Nearest<FallowLandDamageRecevier>().Object;
        // The position is kept because tilling puts a plot in the wild ground's place; exactly one
        // must then lie within 0.1 of it.
        var spot = wild.Position;
        player.Pick(player.Prepare(FarmTools.Hoe, player.Position + new Vector3(0, 0.5f, 1)));
        player.ClosePopups();
        player.SwingAt(wild);
        Assert.Single(Scene.FindAll<KiboFallowLand>(), plot => Vector3.Distance(plot.Object.Position, spot) < 0.1f);
        player.PutAway();

        var ring = player.Nearest<KiboGaintSeedFallowLandInstance>();
        player.Pick(player.Prepare(SeedBags.GiantSeed, new(-14, 0.5f, -41.5f)));
        player.Use(ring.Object, "种植");
        player.WalkTo(new Vector3(-12.5f, 0, -42));
        Assert.Null(player.Held);
        player.FramesPerSecond = 20;
        // The vegetable is tested first, so its name is compared only when something has grown.
        player.Until(() => ring.fallowLand.FindGrownVegetable(out var name) is not null && name == "巨大南瓜", 310);
        player.Snapshot("farm-giant-pumpkin");
        player.Pick("巨大南瓜");
        Assert.True(ring.fallowLand.CheckStartGrowCond());
    }
}
