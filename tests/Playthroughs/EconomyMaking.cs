/*
 * Plays the making of things on the island: building from a blueprint, cooking, grilling,
 * chopping, crafting at a bench and brewing. A blueprint in hand shows a ghost whose colour tells
 * whether the spot is free, and building there gives the pot or bench that the rest of the test
 * uses. Ingredients then go in one by one or by area, and the product is picked up by name to
 * prove what was made. Each test has its own Playtester and world.
 */
namespace Fernhallow.Tests.Playthroughs;

public class EconomyMaking
{
    [Fact]
    public void BuysAPotBuildsItCooksAndEats()
    {
        using var player = Playtester.OnIsland(new(-22, 0, 28));
        player.PrepareCarrots(3, new(-21, 0, 29));
        player.Buy("烹饪锅蓝图");

        var ghost = player.AimKitAt(new(-26, 0, 23));
        // The same ghost follows each new aim, so this reference stays good until the blueprint is
        // dropped. Two blocked spots are tried before the free one.
        Assert.Equal(EasyPreview.BlockedColor, TintOf(ghost));
        player.Use("建造");
        player.WaitToSee("这里还没有办法建造");
        Assert.Equal(EasyPreview.BlockedColor, TintOf(player.AimKitAt(new(-28, 0, 33))));
        player.Snapshot("making-red-ghost");
        Assert.Equal(EasyPreview.FreeColor, TintOf(player.AimKitAt(Outposts.FactoryYard)));
        // Remainders of 0 mean the ghost snaps to a half-unit grid: 12.5 would pass, while 12.3
        // would leave 0.3.
        Assert.Equal((0, 0, 0), (ghost.Position.X % 0.5f, ghost.Position.Y, ghost.Position.Z % 0.5f));
        player.Snapshot("making-green-ghost");
        player.PointAt(Outposts.FactoryYard + new Vector3(-3, 0, -1));
        player.Frames(3);
        Assert.Equal(Outposts.FactoryYard + new Vector3(-3, 0, -1), ghost.Position);
        player.PointAt(player.Position + Vector3.Right * 8);
        player.Frames(3);
        // Aimed 8 away, the ghost stops about 6 from the player, which is the reach for building.
        Assert.Equal(6, player.DistanceTo(ghost.Position), 0.4f);
        player.Drop();
        Assert.True(ghost.IsGone());

        player.Pick("烹饪锅蓝图");
        var pot = player.Build(Outposts.FactoryYard).Require<KiboPot>();
        // The finished pot must wear the default material, with none of the ghost's tint left on
        // it.
        Assert.Same(Material.Default, pot.pot.Require<MeshView>().Material);
        for (var i = 0; i < 3; i++)
        {
            player.Pick("番茄");
            player.AddTo(pot);
        }

        player.Cook(pot, whileCooking: () =>
        {
            player.Seconds(1);
            Assert.True(pot.lid.IsActive);
            player.Snapshot("making-pot");
        });
        player.Pick("番茄汤");
        player.WalkTo(Outposts.FactoryYard + Vector3.Right * 4);
        // Half a second is too short to eat the soup, so a second later it is still in hand; the
        // full Eat below finishes it.
        player.Use("吃吃吃", 0.5f);
        player.Seconds(1);
        Assert.Equal("番茄汤", player.Holding);
        player.Eat(() => player.Strip("making-eat", () => player.Seconds(0.15f)));
        player.WaitToSee("30/30");

        player.Pick("番茄");
        player.AddTo(pot);
        player.Pull(player.Nearest("在土里的香菇"));
        player.AddTo(pot);
        player.Cook(pot);
        // A tomato and a mushroom together make no dish, so each comes out roasted on its own.
        Assert.Equal((1, 1), (player.CountOf("烤番茄"), player.CountOf("烤香菇")));

        // Two beets too many wait in the pot for its next round.
        var beets = player.CountOf("甜菜");
        player.PreparePacked(Things.Beet, 5);
        player.WalkTo(pot.Object);
        player.KeepTossing("甜菜", 5);
        player.Cook(pot);
        player.Cook(pot);
        // Raw and roasted beets are added up and the earlier stock taken off, so the sum must be 5
        // if none was lost or doubled over the two rounds.
        Assert.Equal(5, player.CountOf("烤甜菜") + player.CountOf("甜菜") - beets);
    }

    [Fact]
    public void GrillsACarrotAndChopsAPumpkin()
    {
        using var player = Playtester.OnIsland(new(-28, 0, 28));
        player.Pick(player.Prepare(Crops.Carrot, new(-28, 0.5f, 29)));
        player.Use(player.Nearest<KiboFoodMaker>().Object, "烧烤");
        // The two waits bracket the grilling time: nothing after 4.5 seconds, done by 5.5.
        player.Seconds(4.5f);
        Assert.Equal(0, player.CountOf("烤胡萝卜"));
        player.Seconds(1);
        player.Snapshot("making-grill");
        player.Pick("烤胡萝卜");
        player.Eat();
        Assert.Equal(6, player.Body.Require<QMWPlayerPowerComp>().power);

        var pumpkin = player.Prepare(Crops.Pumpkin, new(-26, 0.5f, 27));
        player.Pick(player.Prepare(Things.Axe, new(-29, 0.5f, 29)));
        player.SwingAt(pumpkin);
        Assert.Equal((true, 1), (pumpkin.IsGone(), player.CountOf("南瓜块")));
    }

    /// <summary>
    /// Each run pairs one input device with one language, so prompts and texts are tried in both
    /// without running all four combinations.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, "jp")]
    [InlineData(Device.Gamepad, "en")]
    public void BuysABenchAndCraftsALongLog(Device device, string language)
    {
        using var player = Playtester.OnIsland(new(-6, 0, 30), language);
        player.Using = device;
        player.PrepareCarrots(3, new(-5, 0, 31));
        player.Buy("基础工作台蓝图");
        var bench = player.Build(Outposts.ShopYard).Require<KiboWorkshop>();
        var panel = KiboWorkshopUIMgr.Instance;

        player.StepUpTo(bench.Object);
        player.Use("使用工作台");
        var stood = player.Position;
        player.Walk(Vector3.Left, 0.5f);
        player.Use("上一个");
        player.Use("制作");
        // While the bench is in use, walking must not move the player, so half a second of it may
        // shift them by 0.1 at most.
        Assert.InRange(player.DistanceTo(stood), 0, 0.1f);
        Assert.True(panel.resourceHint.IsActive);
        // Red marks what is lacking. It starts the last line for this recipe, and the whole text
        // for the one reached by 下一个.
        Assert.StartsWith("<color=red>", panel.productText.Text.Split('\n')[^1]);
        player.Snapshot($"making-workshop-{language}");
        player.Click(EasyLocalText.Localized("下一个"));
        Assert.StartsWith("<color=red>", panel.productText.Text);
        player.Use("退出工作台");
        Assert.False(panel.workshopUI.IsActive);

        player.Prepare(Trees.Log, new(-9, 0.6f, 27));
        player.Prepare(Trees.Log, new(-7, 0.6f, 27));
        player.Fill(bench.resourceArea, "木头", 2);
        player.Craft(bench, "长原木");
        // Both logs must be used up by the one long log.
        Assert.Empty(bench.resourceArea.AreaItems.FindAll(item => item.resourceName == "木头"));
        player.Snapshot("making-long-log");
        player.Pick("长原木");
        player.PutAway();

        player.PrepareInHand(Kits.Tent);
        player.WaitToSee(EasyLocalText.Localized("获得新配方："));
        // Picking up a tent kit teaches the bench its recipe, which is added at the end of the
        // list.
        Assert.Equal("帐篷蓝图", bench.recipes[^1].productName);
    }

    [Fact]
    public void BrewsAFailureAndThenTheCleansingPotion()
    {
        using var player = Playtester.OnIsland(new(-12, 0, 59));
        var pot = player.Nearest<MagicPot>();
        player.Seconds(3);
        player.Snapshot("making-brewery");
        Brew("红魔法菇", "蓝魔法菇", "红魔法菇");
        player.Pick("失败的药水");
        player.Press(player.Held!.Require<QMWEasyChatProp>().interactAction);
        // Two red mushrooms and one blue read out as a moderate amount of fire and a little water,
        // so the failed potion tells the player what went in.
        player.WaitToSee("火元素: 适量\n水元素: 少量");
        player.Seconds(2);
        player.Snapshot("making-failed-potion");
        player.DropAt(new(-6, 0, 60));

        Brew("蓝魔法菇", "白魔法菇", "蓝魔法菇");
        player.Pick("强力清洁药水");

        // Pulls and adds the mushrooms in the order given, then cooks once. The hand must be empty
        // at the start, which is why the failed potion is dropped before the second brew.
        void Brew(params string[] mushrooms)
        {
            foreach (var mushroom in mushrooms)
            {
                player.Pull(player.Nearest("在土里的" + mushroom));
                player.AddTo(pot);
            }

            player.Cook(pot);
        }
    }

    /// <summary>
    /// Reads the colour from a MeshView found under the ghost; a ghost without one would fail here.
    /// </summary>
    private static Color TintOf(SceneObject ghost) => ghost.GetInChildren<MeshView>()!.Material.Color;
}
