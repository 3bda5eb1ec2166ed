/*
 * Changes the world, saves it through SaveAndContinue and checks what comes back. The second half
 * of each test is a static lambda, which cannot capture locals, so whatever it must compare is
 * handed over as a plain value: a position, a name, or an id with a colour. Objects are looked up
 * anew after loading, since references from the first half do not carry over. The second half also
 * goes on playing, which shows that the restored state still works and does not merely look right.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>What the economy keeps across a save, each continued in a new process.</summary>
public class EconomySaves
{
    /// <summary>
    /// The second field shares the first one's height and depth and differs in X alone.
    /// </summary>
    private static readonly Vector3 SecondField = Farm.FirstField with { X = -15.5f };

    [Fact]
    public void TheFarmKeepsItsFieldsCropsStockAndBuildings()
    {
        var market = new Vector3(-13, 0, -14);
        using var player = Playtester.OnIsland(market);
        player.PrepareCarrots(5, market);
        player.Buy("二号田地契");
        // Buying the second deed has to put the third on offer; the stock check after loading
        // relies on that.
        player.WaitToSee("[三号田地契]");
        player.PrepareCarrots(1, market + Vector3.Left * 5);
        player.Buy("田地蓝图");
        var ownPlot = player.Build(Farm.Yard).GetInChildren<KiboFallowLand>()!;

        player.Pick("番茄种子");
        player.Sow(player.PlotAt(SecondField));
        player.Sow(ownPlot);
        player.PutAway();
        player.PickTool("水桶");
        player.Water(SecondField);
        player.Water(ownPlot.Object.Position);
        player.PutAway();
        // Only the player's own plot is awaited; the one in the second field was sown and watered
        // just before it.
        player.Until(() => !ownPlot.isGrowing, 25);
        player.PrepareCarrots(3, market);
        player.Buy("小木锤");
        // Removing one of the field's nine plots leaves the 8 expected after loading.
        player.Demolish(player.PlotAt(Farm.FirstField).Object.Parent!);
        player.Snapshot("saves-farm-before");

        player.SaveAndContinue(ownPlot.Object.Position, static (player, ownPlot) =>
        {
            Assert.Null(Scene.Named("Second field for sale"));
            Assert.Equal(9, player.Nearest("Second field").GetAllInChildren<KiboFallowLand>().Count);
            Assert.Equal(8, player.Nearest("First field").GetAllInChildren<KiboFallowLand>().Count);
            Assert.Null(Scene.Named("Third field"));
            // Each counter must show a single preview, that of the next item: the hoe once the
            // mallet is sold, the third deed after the second.
            Assert.Equal("锄头_preview", Assert.Single(player.CounterOf("锄头").previewRoot.Children).Name);
            Assert.Equal("三号田地契_preview", Assert.Single(player.CounterOf("三号田地契").previewRoot.Children).Name);
            // The bucket was put away and may be inactive, hence the wider search. Two pours out
            // of 3 leave 1.
            Assert.Equal(1, Scene.Find<KiboBucket>(includeInactive: true)!.waterRemained);

            foreach (var plot in new[] { player.PlotAt(SecondField), player.PlotAt(ownPlot) })
            {
                Assert.NotNull(plot.FindGrownVegetable(out _));
                player.Harvest(plot);
                Assert.True(player.Holding == "番茄" && plot.CheckStartGrowCond());
                player.Drop();
            }

            // The beds that sow themselves keep their ripe carrots, and do not sow a second one under them.
            player.Seconds(4);
            // The wait gives the beds time to sow wrongly if they were going to. The band in Z
            // limits the count to them, one carrot for each.
            Assert.Equal(
                2, Scene.Objects().Count(thing => thing.Source == Crops.PlantedCarrot && thing.Position.Z is > -40 and < -37));
            player.Snapshot("saves-farm-after");
        });
    }

    [Fact]
    public void TheCapsuleMachineKeepsItsPrizesAndPaidPlays()
    {
        var fair = new Vector3(-41, 0, -19);
        using var player = Playtester.OnIsland(fair);
        var machine = player.Nearest<KiboGashaponMachine>();
        // Two coins buy two plays, and one is used before the save, so one play left and one prize
        // won must come back.
        for (var i = 0; i < 2; i++)
        {
            player.PrepareInHand(Goods.Coin);
            player.PlaceInto(machine.coinSlot.Object);
        }

        player.Pull(machine.triggerPullable.Object);
        player.Until(() => !machine.needRotateKnob, 4);
        player.Seconds(1);

        player.SaveAndContinue(player.Nearest<KiboGiftBox>().giftPrefab!.Name, static (player, prize) =>
        {
            var machine = player.Nearest<KiboGashaponMachine>();
            Assert.Equal((1, 1), (machine.canGashaponTimes, machine.isGettedGashaponCount));
            // The two lists run in step: the index of the flag that is set leads to the prize that
            // was won.
            Assert.Equal(prize, machine.setting.gashaponInfos[machine.gashaponIsGetteds.IndexOf(true)].giftPrefab.Name);
            Assert.Equal(prize, player.NearestItem("扭蛋").Require<KiboGiftBox>().giftPrefab!.Name);

            player.Pull(machine.triggerPullable.Object);
            player.Until(() => !machine.needRotateKnob, 4);
            // The second play must give a different prize; a repeat would leave one distinct gift
            // among the capsules.
            Assert.Equal(2, Scene.FindAll<KiboGiftBox>().Where(box => box.Object.Source == CapsuleMachine.Capsule)
                .DistinctBy(capsule => capsule.giftPrefab).Count());
        });
    }

    [Fact]
    public void TheBackyardKeepsItsFlowersAndTheChestItsAppetite()
    {
        using var player = Playtester.OnIsland(new(43, 0, -36));
        var flower = player.Nearest<Flower>();
        player.PrepareInHand(FarmTools.Bucket);
        player.ClosePopups();
        player.Water(flower.Object.Position);
        player.Seconds(0.5f);
        Assert.True(flower.flowerObj.IsActive);
        player.Snapshot("saves-flowers");
        player.PutAway();

        var chest = player.Nearest<KiboChester>();
        Feed(player, chest);
        Assert.True(chest.chestOpenAnim.isOpened);
        player.Seconds(1);
        player.Snapshot("saves-chest");
        // The chest has now had two carrots and shuts again once the player walks off. After
        // loading, a single third carrot must finish it, which works only if the first two were
        // saved.
        Feed(player, chest);
        player.Walk(Vector3.Back, 1);
        player.Seconds(3);
        Assert.False(chest.chestOpenAnim.isOpened);

        // The id finds the same flower again, and the colour is carried along to show that it
        // blooms as before.
        player.SaveAndContinue((flower.Object.Id, flower.flowerRend.Material.Color.ToHex()), static (player, bloom) =>
        {
            var flower = Scene.WithId(bloom.Item1)!.Require<Flower>();
            Assert.Equal((true, bloom.Item2), (flower.flowerObj.IsActive, flower.flowerRend.Material.Color.ToHex()));

            // Moving first matters, as Nearest searches from where the player stands. The reward's
            // name is read before feeding, because the chest is gone afterwards.
            player.StartAt(new(51, 0, -35));
            var chest = player.Nearest<KiboChester>();
            var reward = chest.rewardPrefab!.Name;
            Feed(player, chest);
            Assert.True(chest.IsGone());
            player.Pick(reward);
        });
    }

    /// <summary>
    /// Stops 3.5 short of the chest, so the carrot is laid out and picked up before it is offered.
    /// The closing half second lets the chest react, as callers check it right after.
    /// </summary>
    private static void Feed(Playtester player, KiboChester chest)
    {
        player.WalkTo(chest.Object.Position + Vector3.Back * 3.5f);
        player.PrepareInHand(Crops.Carrot);
        player.PlaceInto(chest.Object);
        player.Seconds(0.5f);
    }
}
