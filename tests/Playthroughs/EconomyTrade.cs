/*
 * Plays through the island's trade: counters that take carrots, the beet seller, the capsule
 * machine and the basket quest. Each test puts its own player on the island, prepares goods in the
 * world or the backpack, then works the prompts as a player would. Results are read from what lies
 * on a counter, what is in hand or backpack, and what the scene holds. Steps within a test build
 * on each other, since goods and sold-out counters carry over to the next step.
 */
namespace Fernhallow.Tests.Playthroughs;

public class EconomyTrade
{
    private static readonly Vector3 Market = new(-11, 0, -15);

    [Fact]
    public void BuysTheMalletAndKnocksTheRoadblockDown()
    {
        using var player = Playtester.OnIsland(Market);
        var counter = player.CounterOf("小木锤");
        player.PrepareCarrots(4, Market);
        player.Fill(counter.resourceArea, "胡萝卜", 2);
        player.StepUpTo(counter.Object);
        player.WaitToSee("售价：3 个 胡萝卜");
        player.Seconds(2);
        player.Snapshot("trade-price");
        // The price is 3 and only 2 carrots lie on the counter, so the purchase is refused and
        // both must still be there afterwards.
        player.Use("购买");
        player.WaitToSee("货币不足");
        Assert.Equal(2, counter.resourceArea.CountResourcesOfType("胡萝卜"));

        // The number given to Fill is the total on the counter, not an addition: 4 lie there, 3
        // are paid and 1 is left.
        player.Fill(counter.resourceArea, "胡萝卜", 4);
        var block = player.Nearest("路障");
        player.WalkTo(block);
        // Checked before the mallet is bought, so that the demolition below can only be owed to
        // the purchase.
        Assert.False(player.IsOffered("拆除"));
        player.Buy("小木锤");
        Assert.Equal(1, counter.resourceArea.CountResourcesOfType("胡萝卜"));
        // Once the mallet is sold, the counter shows its next ware, and a single child means the
        // old preview has gone.
        Assert.Equal("锄头_preview", Assert.Single(counter.previewRoot.Children).Name);

        player.WalkTo(block);
        player.Snapshot("trade-roadblock");
        player.Demolish(block);
        Assert.InRange(player.NearestItem("路障蓝图").Position.Y, 1.5f, 2);
        player.WalkTo(new Vector3(0, 0, 5));
    }

    [Fact]
    public void BuysTheAxeWithCarrotsFromTheBackpack()
    {
        using var player = Playtester.OnIsland(new(-7, 0, 14));
        player.PreparePacked(Crops.Carrot, 5);
        player.Snapshot("trade-camp");
        player.Buy("斧头");
        // Five carrots were packed and one is left, so the axe cost four, paid without laying them
        // on the counter by hand.
        Assert.Equal(("斧头", 1), (player.Holding, player.Packed("胡萝卜")));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    public void EmptiesABackpackOfBeetsIntoTheSellerAndBuysEveryField(string language)
    {
        using var player = Playtester.OnIsland(Market, language);
        player.Focus(player.Nearest("Market sign"));
        player.Use("继续");
        player.Use("继续");
        player.Seconds(5);
        player.Snapshot($"trade-sign-{language}");
        // Counted before the sale, so carrots that are already about don't matter: ten beets must
        // add exactly ten.
        var before = player.CountOf("胡萝卜");
        player.PreparePacked(Things.Beet, 10);
        player.SellPacked("甜菜");
        Assert.Equal(before + 10, player.CountOf("胡萝卜"));
        player.Snapshot($"trade-seller-{language}");

        player.PreparePacked(Crops.Carrot, 25);
        var counter = player.CounterOf("二号田地契");
        player.StepUpTo(counter.Object);
        player.Seconds(1);
        player.Snapshot($"trade-price-{language}");
        foreach (var (deed, field) in new[] { ("二号田地契", "Second field"), ("三号田地契", "Third field"), ("四号田地契", "Fourth field") })
        {
            // A field must not exist before its deed is bought; afterwards it does, and its "for
            // sale" counterpart has gone.
            Assert.Null(Scene.Named(field));
            player.Buy(deed);
            Assert.Equal((true, false), (Scene.Named(field) is not null, Scene.Named(field + " for sale") is not null));
        }

        player.Seconds(0.5f);
        Assert.NotSame(counter.Object, player.Focused);
        // This is still the counter that offered the second field's deed; with three deeds sold it
        // has nothing left to show or to be focused for.
        Assert.Empty(counter.previewRoot.Children);
    }

    [Fact]
    public void TheSellerRefusesAStone()
    {
        using var player = Playtester.OnIsland(new(-6.5f, 0, -14));
        player.Pick(player.Prepare(Things.Stone, new(-6.5f, 0.5f, -13)));
        player.WalkTo(player.Nearest<SellMachine>().inputSlot.Object);
        Assert.False(player.IsOffered("出售"));
    }

    [Fact]
    public void DrawsEveryCapsuleOnce()
    {
        var fair = new Vector3(-39, 0, -20);
        using var player = Playtester.OnIsland(fair);
        var machine = player.Nearest<KiboGashaponMachine>();
        player.Pull(machine.triggerPullable.Object);
        player.WaitToSee("需要投币");

        List<string> prizes = [];
        // One round for each prize in the machine's setting, so the machine is empty after the
        // loop and the prizes can be checked for repeats.
        foreach (var _ in machine.setting.gashaponInfos)
        {
            player.PrepareCarrots(2, fair + Vector3.Right * 4);
            player.Buy("扭蛋币");
            player.PlaceInto(machine.coinSlot.Object);
            player.Pull(machine.triggerPullable.Object);
            player.Seconds(1);
            player.Snapshot("trade-capsule-machine");
            player.Until(() => !machine.needRotateKnob, 3);
            player.Seconds(1);
            // The prize's name is read from the capsule before it is opened, because the count
            // beforehand needs it.
            var prize = player.Pick("扭蛋").Require<KiboGiftBox>().giftPrefab!.Name;
            var before = player.CountOf(prize);
            player.WalkTo(fair + new Vector3(-5, 0, -3));
            player.Use("打开");
            Assert.Equal(before + 1, player.CountOf(prize));
            prizes.Add(prize);
        }

        Assert.Distinct(prizes);
        player.Pull(machine.triggerPullable.Object);
        player.WaitToSee("没有奖品了");
    }

    [Fact]
    public void FillsTheBasketAndTheHonestyBox()
    {
        var lawn = new Vector3(60, 0, -36);
        using var player = Playtester.OnIsland(lawn);
        var basket = player.Nearest<BasketQuest>();
        player.Focus(player.Nearest<ResourceItemUI>().Object);
        player.Until(() => player.Nearest<ResourceItemUI>().chatBubble.GetInChildren<Label>()?.Text == "金胡萝卜");
        player.Snapshot("trade-backyard");
        // The third item completes the basket, which then vanishes and leaves one giant seed.
        foreach (var crop in new[] { Crops.Tomato, Crops.Tomato, Crops.Pumpkin })
        {
            player.Pick(player.Prepare(crop, lawn + Vector3.Up));
            player.Approach(basket.Object, () => player.IsOffered("放置"));
            player.Use("放置");
            player.Seconds(1);
        }

        player.Until(() => basket.IsGone() && player.CountOf("巨大种子") == 1, 2);

        var stand = player.CounterOf("巨大种子");
        var before = player.CountOf("胡萝卜");
        player.PrepareCarrots(5, lawn + Vector3.Right * 5);
        // Four of the five carrots don't complete the price, so the stand must survive until the
        // fifth is placed by hand.
        player.Fill(stand.resourceArea, "胡萝卜", 4);
        Assert.True(stand.IsAlive());
        // The new carrots lie around z = -36; the limit of -33 keeps out carrots from elsewhere on
        // the island.
        player.Pick(player.Nearest<PBPickableObject>(item => item.pickHint == "胡萝卜" && item.Object.Position.Z < -33).Object);
        player.Approach(stand.resourceArea.Object, () => player.IsOffered("放置"));
        player.Use("放置");
        player.Until(() => stand.IsGone(), 2);
        // One seed came from the basket and one from the stand, and the five prepared carrots are
        // spent, which brings the count back to where it was.
        Assert.Equal((2, before), (player.CountOf("巨大种子"), player.CountOf("胡萝卜")));
    }
}
