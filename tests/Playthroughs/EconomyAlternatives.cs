/*
 * Plays through the "economy" scene, where carrots become seeds, beds sow themselves, goods are
 * sold by mat or slot, and a well and a tent are built. Each test opens its own Playtester at a
 * starting spot and disposes it at the end, so the tests share no state but the scene name. Inside
 * a test the order matters: what one step leaves in hand, on the ground or in the purse is what
 * the next one uses. Most checks compare counts or object references taken before a step with what
 * is left after it.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The development scene's ways of farming, selling and building.</summary>
public class EconomyAlternatives
{
    private const string SceneName = "economy";

    [Fact]
    public void TurnsCarrotsIntoSeedsAndSeedsIntoAGiant()
    {
        using var player = Playtester.In(SceneName, new(-7, 0, 8));
        var machine = player.Nearest<SeedMachine>();
        player.PrepareCarrots(2, new(-7, 0, 7));
        foreach (var offset in new[] { -0.3f, 0.3f })
        {
            // The bound on Z passes over carrots lying at 8 or beyond, since the two laid out for
            // the machine were asked for at Z 7.
            player.Pick(player.Nearest<PBPickableObject>(item => item.pickHint == "胡萝卜" && item.Object.Position.Z < 8).Object);
            player.DropAt(machine.vegeDetectArea!.Object.Position + Vector3.Right * offset);
        }

        // Rung twice, it still makes seeds of each carrot once.
        player.Use(player.Nearest("Seed machine bell"), "交互");
        // The second ring comes with no wait after the first, so it reaches the machine before the
        // 2.5 seconds allowed for making seeds.
        player.Use("交互");
        player.Seconds(2.5f);
        var seeds = Assert.Single(machine.GetAreaSeed());
        // Two carrots at three seeds each make 6, all in one stack; carrots counted twice would
        // give a larger number.
        Assert.Equal(6, seeds.num);
        player.Snapshot("alternatives-seed-machine");

        var bed = player.Nearest("Dry bed").Require<FarmLand>();
        player.Pick(seeds.Object);
        player.Use(bed.Object, "种植");
        // The dry bed is sown first and left unwatered. This second seed goes to the nearest
        // always-wet plot that is still empty, and filling it is what brings the giant.
        var middle = player.Nearest<FarmLand>(land => land.isAlwayWet && land.farmSlot.holdItem is null);
        player.Use(middle.Object, "种植");
        // Each sowing takes one seed from the held stack: 6, less the dry bed and the middle plot,
        // leaves 4.
        Assert.Equal(4, seeds.num);
        player.Until(() => middle.farmSlot.holdItem?.Object.Source == Crops.GiantCarrot, 4);
        Assert.Equal(1, player.CountOf("胡萝卜"));
        player.Snapshot("alternatives-giant");
        player.PlaceInto(player.Nearest("Seed slot"));
        Assert.True(seeds.IsGone());

        // This bed was sown before the giant formed, yet its progress is still exactly 0: without
        // water it does not grow.
        Assert.Equal(0, bed.glowingSeed!.ripeProcess);
        player.PickTool("水桶");
        player.Water(bed.Object.Position);
        player.PutAway();
        player.Until(() => bed.farmSlot.holdItem?.Object.Source == Crops.Carrot, 4);
        // The bed is dry again by the time its carrot is ripe.
        Assert.False(bed.isWet);
        player.Pick(bed.farmSlot.holdItem!.Object);
    }

    [Fact]
    public void ABedSowsItselfAgainRainWatersAPlotAndASeedFloods()
    {
        using var player = Playtester.In(SceneName, new(-14, 0, -5.5f));
        var endless = player.Nearest<FarmLand>(land => land.enableCycleGrowing);
        // Nothing in this test sows the bed, so the second round passes only if it has sown itself
        // after the first harvest.
        for (var harvests = 0; harvests < 2; harvests++)
        {
            player.Until(() => endless.farmSlot.holdItem?.Object.Source == Crops.Carrot, 4);
            player.Pick(endless.farmSlot.holdItem!.Object);
            player.PutAway();
        }

        var plot = player.Nearest<KiboFallowLand>();
        player.Press(Key.U);
        // No bucket is used on this plot; it has to turn wet after the key press alone, with a
        // puddle somewhere in the scene.
        player.Until(() => plot.isWet && Scene.Objects().Any(thing => thing.Source == Launchers.Puddle), 2);
        player.Harvest(plot);

        var before = player.CountOf("胡萝卜");
        player.Press(Key.Y);
        // The count is final only once the last glowing seed has gone; reading it sooner would
        // catch the flood halfway. Carrots from the earlier harvests are in the count taken
        // before, so just the 250 new ones show.
        player.Until(() => Scene.Find<BugGlowingSeed>() is null, 15);
        Assert.Equal(before + 250, player.CountOf("胡萝卜"));
    }

    [Fact]
    public void SellsByTheMatfulAndSpendsAPurse()
    {
        using var player = Playtester.In(SceneName, new(5, 0, -2));
        var machine = player.Nearest("Area seller").Require<SellingMachine>();
        var pumpkin = player.Pick("南瓜");
        player.DropAt(machine.detectArea!.Object.Position);
        // The price label has to show before the bell is rung, while the pumpkin is still lying on
        // the mat.
        player.Until(() => machine.Require<SellingTotalPriceUI>().text is { Text: "3", Object.IsActive: true });
        player.Snapshot("alternatives-bazaar");
        player.Use(player.Nearest("Area seller bell"), "交互");
        player.Until(() => pumpkin.IsGone(), 2);

        player.Use(player.Nearest("Cauliflower seller bell"), "交互");
        player.Seconds(2);
        Assert.Equal((0, 1), (player.CountOf("花菜"), player.CountOf("番茄")));

        for (var i = 0; i < 2; i++)
        {
            player.Pick("南瓜");
            player.PlaceInto(player.Nearest("Selling slot"));
        }

        var shelf = player.Nearest("Special shelf");
        player.Use(shelf, "购买");
        Assert.Equal("南瓜派", player.Holding);
        Assert.True(player.Nearest("Unlocked star").IsActive);
        player.Eat();
        player.Face(shelf.Position);
        // Facing the special shelf again must not bring it into focus, so it cannot be bought from
        // a second time.
        Assert.NotSame(shelf, player.Focused);

        player.Use(player.Nearest("Plain shelf"), "购买");
        player.Pick("蔬菜炖锅");
        // The two purchases must leave exactly 0, so a changed price or payout shows up here.
        Assert.Equal(0, player.Body.Require<MoneyManager>().money);
    }

    [Fact]
    public void PaysAShopAndFeedsATriggerArea()
    {
        using var player = Playtester.In(SceneName, new(18, 0, 2));
        player.PrepareCarrots(3, new(21, 0, 2));
        player.Seconds(4);
        var carrots = player.CountOf("胡萝卜");
        player.Fill(player.Nearest("Payment").GetInChildren<ResourceArea>()!, "胡萝卜", 2);
        player.Use(player.Nearest("Shop bell"), "交互");
        Assert.Equal((carrots - 2, 1, 2), (player.CountOf("胡萝卜"), player.CountOf("肥料"), CurrencyMgr.Instance.currency["金币"]));

        var eater = player.Nearest<ResourceTriggerArea>().Object.Position;
        player.Pick("胡萝卜");
        player.DropAt(eater);
        var stone = player.Pick(player.Prepare(Things.Stone, new(18, 0.5f, 1)));
        player.DropAt(eater);
        player.Seconds(1);
        // Two carrots paid the shop and one went to the trigger area, which makes three fewer. The
        // stone dropped at the same spot must survive.
        Assert.Equal((carrots - 3, true), (player.CountOf("胡萝卜"), stone.IsAlive()));
    }

    [Fact]
    public void AssemblesAWellBuildsFreelyAndDemolishes()
    {
        using var player = Playtester.In(SceneName, new(-3, 0, -12));
        var well = player.Nearest<Building>();
        player.Snapshot("alternatives-site");
        // ToArray fixes the slots to visit before the first stone goes in, so the loop holds even
        // if placing one alters the list.
        foreach (var slot in well.buildingSlotList.ToArray())
        {
            Assert.False(well.buildingObjs[0].IsActive);
            // Asking for no attachedPlace keeps the search from taking back a stone that already
            // sits in a slot.
            player.Pick(player.Nearest<PBPickableObject>(item => item is { pickHint: "石头", attachedPlace: null }).Object);
            player.PlaceInto(slot.Object);
        }

        Assert.True(well.buildingObjs[0].IsActive);

        var wand = player.Pick("建造魔杖").Require<SuperBuildTool>();
        player.WalkTo(new Vector3(3, 0, -13));
        player.Use("开始建造");
        player.Use("建造");
        player.Walk(Vector3.Right, 0.8f);
        Pointer.Scroll(1);
        player.Frames(2);
        player.Use("建造");
        player.Snapshot("alternatives-free-build");
        // The wand lists what it built in order: the tent first, then the pot chosen by scrolling
        // one step.
        Assert.Equal([Buildings.Tent, Buildings.Pot], wand.savedList.Select(built => built.Source));
        // The pot is fetched before the undo, because the reference is still needed once the undo
        // has removed it. The tent at index 0 stays for the mallet.
        var pot = wand.savedList[1];
        player.Hold(Key.LeftControl, () => player.Press(Key.Z));
        Assert.True(pot.IsGone());
        player.Drop();

        player.PickTool("小木锤");
        player.Press(Key.N);
        player.Demolish(wand.savedList[0]);
        Assert.Empty(player.Offers());
        player.Press(Key.M);
        player.PutAway();
    }
}
