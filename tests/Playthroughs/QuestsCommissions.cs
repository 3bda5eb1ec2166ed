/*
 * Plays the island's commissions through their boards, mats and crates, then the counting quests
 * for beets, figurines and bushes. Goods are either prepared next to their target or gathered in
 * play, and a test then looks at what was taken, what was paid and how far the quest's own counter
 * moved. Where a quest would need long play, its state is set just short of the end.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The boards, the crate and the check-ins on the island.</summary>
public class QuestsCommissions
{
    [Theory]
    [InlineData("zh-cn")]
    [InlineData("en")]
    public void TheBoardRefusesAnEmptyMatAndPaysForAFullOne(string language)
    {
        using var player = Playtester.OnIsland(new(7, 0, -19), language);
        var board = player.Quest<KiboFarmVegeQuestQuest>().vegeQuestMgr;
        player.Focus(board.chatInstance.Object);
        player.Seconds(0.5f);
        Assert.True(player.Sees("当前委托"));
        player.Snapshot($"quests-board-{language}");
        // The first pull comes before anything lies on the mat, to draw the refusal.
        player.PullLever(board);
        player.WaitToSee("蓝色餐垫上的蔬菜没有满足委托！");

        var beets = new[] { player.Prepare(Things.Beet, new(4, 0.4f, -19)), player.Prepare(Things.Beet, new(6, 0.4f, -20)) };
        player.LayOn(board.questVegeInputArea.Object, "甜菜", 2);
        player.PullLever(board);
        player.Seconds(0.4f);
        player.Snapshot($"quests-delivered-{language}");
        Assert.All(beets, beet => Assert.True(beet.IsGone()));
        Assert.True(player.Sees("委托更新："));
        // One step for two pulls: the refused one must not have moved the board on.
        Assert.Equal(1, board.curQuestIndex);
        Assert.Equal(SeedBags.Pumpkin, player.Unwrap(player.NearestItem("礼物盒")).Source);
    }

    [Fact]
    public void TheFactoryTakesABasketfulAndThenAllItsOtherCommissions()
    {
        using var player = Playtester.OnIsland(new(-35, 0, 27));
        var quest = player.Quest<KiboVegeFactoryVegeQuestQuest>();
        var board = quest.vegeQuestMgr!;
        var mat = board.questVegeInputArea.Object.Position;
        var basket = player.Nearest("菜篮子");
        player.Seconds(3);
        for (int i = 0; i < 3; i++)
        {
            // Only a ripe plot will do, so each round looks for the nearest one anew.
            player.Harvest(player.Nearest<KiboFallowLand>(plot => plot.isGrowUp));
            player.PlaceInto(basket);
        }

        player.Tow(basket, new(-44, 0, 26), mat + new Vector3(3, 0, -2.5f), mat, mat + Vector3.Left * 3.5f);
        player.Snapshot("quests-factory-basket");
        player.Pick(player.Deliver(board));
        // Three vegetables went in and one is left, so the board took just the two it wanted,
        // straight from the basket.
        Assert.Equal(("胡萝卜种子", 1), (player.Holding, basket.GetAllInChildren<Vegetable>().Count));
        player.PutAway();
        // Clears away the basket with its leftover before the next commissions are laid out by
        // hand.
        basket.Destroy();

        while (!board.isAllQuestFinish)
        {
            // Turns amounts into single items: two carrots and one beet become carrot, carrot,
            // beet.
            var wanted = board.demandVegeList.SelectMany(line => Enumerable.Repeat(line.resourceName, line.amount));
            foreach (var (i, name) in wanted.Index())
            {
                // Lays the goods in rows of three around the middle of the mat: item 0 goes to
                // (-1, -1), item 4 to (0, 0) and item 5 to (1, 0).
                player.Prepare(TemplateCatalog.All.First(item => item.Name == name), mat + new Vector3(i % 3 - 1, 0.4f, i / 3 - 1));
            }

            // Read before the delivery, because delivering moves the board on to its next
            // commission and reward.
            var reward = board.curRewardPrefab;
            var gift = player.Deliver(board, unwrapAt: new(-46, 0, 23));
            Assert.Same(reward, gift.Source);
            gift.Destroy();
        }

        Assert.True(quest.isQuestFinish);
        player.Focus(board.chatInstance.Object);
        player.WaitToSee("委托已全部完成");
    }

    [Fact]
    public void TheCratePaysForWhatItWantsAndLeavesTheRest()
    {
        using var player = Playtester.OnIsland(new(-61, 0, 27));
        // Sets the demand to two and stops it from being renewed when met, so that a third beet
        // finds nothing left to fill.
        var crate = Scene.Find<KiboVegePurchaseCrate>()!;
        (crate.demandVegeList[0], crate.refreshWhenDemandFinish) = (crate.curVegeDemand with { demandNum = 2 }, false);
        // ToList makes the tossing happen here and once; without it each later pass over the
        // sequence would toss four more.
        var tossed = new[] { Crops.Tomato, Things.Beet, Things.Beet, Things.Beet }.Select(vegetable =>
        {
            var item = player.Pick(player.Prepare(vegetable, new(-60, 0.4f, 26)));
            player.PlaceInto(crate.Object.Child("Crate")!);
            player.Seconds(1);
            return item;
        }).ToList();

        // The tomato was never wanted and the last beet is one too many, so both survive.
        Assert.Equal([true, false, false, true], tossed.Select(item => item.IsAlive()));
        Assert.Equal(3, Scene.Roots.Count(thing => thing.Source == Crops.Carrot && player.DistanceTo(thing.Position) < 7));
        player.Focus(crate.chatInstance.Object);
        player.WaitToSee("已完成");
        // The text is built once, one second below the present count, so seeing it proves that the
        // countdown runs.
        player.WaitToSee($"{crate.restRefreshTime - 1} 秒");
        player.Snapshot("quests-crate");
    }

    [Fact]
    public void FifteenBeetsEarnAGiftAndGrowBack()
    {
        using var player = Playtester.OnIsland(new(12, 0, 27));
        var plants = player.Nearest("Beet field").GetAllInChildren<PullableObject>();
        player.Snapshot("quests-beet-field");
        // Every plant but the last reports progress; the last completes the first goal of 15.
        foreach (var plant in plants)
        {
            player.Pull(plant.Object);
            player.WaitToSee(plant == plants[^1] ? "任务完成" : "任务进度更新：拔出 15 个甜菜");
            // Empties the hands for the next pull.
            player.Held!.Destroy();
        }

        var box = player.NearestItem("礼物盒");
        // Flat leaves height out, so only the distance along the ground counts.
        Assert.InRange((box.Position - plants[^1].Object.Position).Flat.Length(), 0, 2.5f);
        player.Seconds(1);
        Assert.Equal(Goods.Coin, player.Unwrap(box).Source);
        // The first plant can be pulled a second time only if it has grown back, and the count
        // goes on from 15 toward the next goal.
        player.Pull(plants[0].Object);
        player.WaitToSee("16/40");
    }

    [Fact]
    public void EveryFigurineCanBeReachedAndCountsOnce()
    {
        using var player = Playtester.OnIsland();
        // A list of its own, so that picking toys up cannot disturb the loop.
        var toys = player.Nearest("Worm figurines").Children.ToList();
        foreach (var toy in toys)
        {
            // The way starts on a path and may end up to 1.5 from the toy; the player is then set
            // on its last point and must reach the toy from there.
            var way = PathQuery.Find(NearestPath(toy.Position), toy.Position.Flat, reach: 1.5f);
            Assert.True(way.Count > 0, $"There is no way to {toy.Position}.");
            player.StartAt(way[^1]);
            player.Pick(toy);
            player.Drop();
        }

        // Two levels of the quest count the same figurines, and each must arrive at 15.
        Assert.Equal([15, 15], Scene.FindAll<KiboCollectGreenWormToyQuest>().Select(level => level.greenWormCount));
    }

    [Fact]
    public void AFigurineFoundBeforeASaveDoesNotCountAgain()
    {
        using var player = Playtester.OnIsland(new(2, 0, -48));
        player.Pick("青虫手办");
        player.Drop();
        // The object itself does not cross over to the next sitting, so its id is handed on and
        // looked up there; the static lambda cannot capture anything by mistake.
        player.SaveAndContinue(player.NearestItem("青虫手办").Id, static (player, found) =>
        {
            player.Pick(Scene.WithId(found)!);
            Assert.Equal(1, player.Quest<KiboCollectGreenWormToyQuest>().greenWormCount);
        });
    }

    [Fact]
    public void TheAxeStartsTheBushQuestAndTheLastBushLeavesSeedsThatGrow()
    {
        using var player = Playtester.OnIsland(new(-58, 0, 22));
        var quest = player.Quest<KiboBushDestoryQuest>();
        // One short of the demand, so a single bush finishes the quest.
        quest.destroyBushCount = quest.destroyBushDemand - 1;
        player.PrepareInHand(Things.Axe);
        var bush = player.Nearest("枯萎灌木丛");
        // Six swings are the limit; if the bush still stands, the wait for the quest below fails.
        for (int swings = 0; swings < 6 && bush.IsAlive(); swings++)
        {
            player.SwingAt(bush);
        }

        player.WaitToFinish<KiboBushDestoryQuest>();
        player.PutAway();
        player.Seconds(1);
        player.Pick(player.Unwrap(player.NearestItem("礼物盒"), new(-55, 0, 23)));
        player.StartAt(Farm.FirstField + Vector3.Back * 3);
        var plot = player.PlotAt(player.Position);
        player.Sow(plot);
        player.Drop();
        player.Pick("肥料");
        player.FocusPlot(plot);
        player.Use("施肥");
        // An empty plot gives null here and fails like a wrong plant.
        Assert.Equal(Thickets.WitheredBush, plot.growingVege?.Source);
    }

    /// <summary>
    /// Picks a starting point on a path by region. (35, 0, -10) gives (40, 0, -24), and (10, 0, 50)
    /// gives (0, 0, 56); a Z from 0 to just under 45 gives 23, and 45 itself already gives 56.
    /// </summary>
    private static Vector3 NearestPath(Vector3 spot) =>
        new(spot.Z < 0 && spot.X > 33 ? 40 : 0, 0, spot.Z < 0 ? -24 : spot.Z < 45 ? 23 : 56);
}
