/*
 * Walks the main line chapter by chapter, each public method doing what a quest asks and using
 * WaitToTrace and WaitToFinish to check that the game noticed. Nothing is stored here: quests,
 * plots, packs and baskets are looked up in the running scene whenever they are needed. The
 * chapters still depend on order, because each starts from the world, the money and the tools that
 * earlier ones left; MendTheBridge, for one, chops with the axe from BuyTheAxe. Private helpers
 * carry the repeated work: EarnAndBuy raises a price, SowTheField grows crops, and Serve fills the
 * farm's mat and hands it in.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The chapters of the main line, as a newcomer plays them: nothing is prepared, and beets pay for all.</summary>
public static class StorySteps
{
    /// <summary>
    /// The currency of the shops is itself a crop, so the same item pays in EarnAndBuy and is
    /// served to the farm board.
    /// </summary>
    private const string Carrot = Crops.Money;

    extension(Playtester player)
    {
        public KiboVegeQuestMgr FarmBoard => player.Quest<KiboFarmVegeQuestQuest>().vegeQuestMgr;

        /// <summary>The first field's plots, the middle one last.</summary>
        private List<KiboFallowLand> Field => player.Nearest("First field").GetAllInChildren<KiboFallowLand>()
            .OrderBy(plot => plot == player.PlotAt(Farm.FirstField)).ToList();

        public void MeetTheFarmer()
        {
            player.WaitToTrace<KiboEnterFarmQuest>();
            player.HearOut("Welcome sign");
            player.HearOut("Farmer");
            player.WaitToFinish<KiboEnterFarmQuest>();
        }

        // Deliver waits for the board's commission index to rise by one, so two beets have to
        // satisfy the first commission exactly as the board counts them. The reward it unwraps
        // goes into the backpack.
        public void DeliverTheFirstCommission()
        {
            for (int beets = 0; beets < 2; beets++)
            {
                player.PullBeet();
                player.SetDownOn(player.FarmBoard.questVegeInputArea.Object);
            }

            player.Pocket(player.Deliver(player.FarmBoard));
        }

        public void ClearTheRoadblock()
        {
            player.HearOut("Roadblock sign");
            player.WaitToTrace<KiboBuyHammerQuest>();
            player.EarnAndBuy("小木锤");
            player.WaitToFinish<KiboBuyHammerQuest>();
            player.WaitToSee("任务完成：");
            player.WaitToTrace<KiboEnterForestQuest>();
            player.ClosePopups();

            // The copy made by ToList fixes the set of barriers before the first blow, so one that
            // leaves the parent while being demolished does not upset the loop.
            foreach (var barrier in player.Nearest("Roadblock").Children.ToList())
            {
                player.Demolish(barrier);
            }

            player.PutAway();
            player.WalkTo(new Vector3(0, 0, 3));
            player.WaitToFinish<KiboEnterForestQuest>();
            player.WaitToTrace<KiboEnterVegeFactoryQuest>();
        }

        public void ExploreTheForest()
        {
            player.WaitToTrace<KiboFindFixBridgeQuestQuest>();
            // The forest quests are finished by walking alone. The spots are visited in this order
            // and the quests are checked only after the last one.
            foreach (var place in (Vector3[])[new(6, 0, 18), new(-5, 0, 13), new(-21, 0, 27), new(0, 0, 41)])
            {
                player.WalkTo(place, within: 1);
            }

            player.WaitToFinish<KiboEnterVegeFactoryQuest>();
            player.WaitToFinish<KiboFindFixBridgeQuestQuest>();
            player.WaitToTrace<KiboFixBridgeQuestPart5>();
        }

        public void BuyTheAxe()
        {
            player.HearOut("Logger");
            player.WaitToTrace<KiboFixBridgeQeustPart7>();
            player.EarnAndBuy("斧头");
            player.WaitToFinish<KiboFixBridgeQeustPart7>();
            player.ClosePopups();
            player.PutAway();
        }

        public void CookAndEat()
        {
            player.WaitToTrace<KiboFixBridgeQuestPart6>();
            player.EarnAndBuy("烹饪锅蓝图");
            player.WaitToTrace<KiboFixBridgeQuestPart3>();
            player.Build(Outposts.FactoryYard);
            player.EatATomato();
            player.WaitToFinish<KiboFixBridgeQuestPart3>();
        }

        public void MendTheBridge()
        {
            player.WaitToTrace<KiboFixBridgeQeustPart8>();
            player.EarnAndBuy("基础工作台蓝图");
            player.WaitToTrace<KiboFixBridgeQuestPart4>();
            var bench = player.Build(Outposts.ShopYard).Require<KiboWorkshop>();
            // The quest decides how many logs the bridge takes. Each pass turns two pieces of wood
            // into one long log and lays it, and the empty hand shows that the log was accepted
            // before the quest is asked again.
            while (!player.Quest<KiboBuildBridgeQuest>().isQuestFinish)
            {
                while (bench.resourceArea.CountResourcesOfType("木头") < 2)
                {
                    player.ChopALogInto(bench.resourceArea);
                }

                player.Craft(bench, "长原木");
                player.Pick("长原木");
                player.WaitToTrace<KiboBuildBridgeQuest>();
                player.Use(player.Nearest<KiboBrokenBridgeInstance>().Object, "修桥");
                player.Until(() => player.Held is null, 1, "the log is laid");
            }
        }

        public void HelpTheWitch()
        {
            player.WalkTo(new Vector3(0, 0, 55));
            player.WaitToTrace<KiboMagicForestFindMagicVegeEncycQuest>();
            player.Pick("《魔法素材图鉴》");
            player.WaitToFinish<KiboMagicForestFindMagicVegeEncycQuest>();
            player.Drop();

            player.HearOut("Witch");
            player.WaitToTrace<KiboMagicForestCleansingQuest>();
            // The recipe must be in hand to be read, and is dropped afterwards to free the hands
            // for the mushrooms.
            player.Pick("魔药配方-清洁");
            player.Use("阅读");
            player.Drop();
            var pot = player.Nearest<MagicPot>();
            foreach (string mushroom in (string[])["蓝魔法菇", "蓝魔法菇", "白魔法菇"])
            {
                player.Pull(player.Nearest("在土里的" + mushroom));
                player.AddTo(pot);
            }

            player.Cook(pot);
            player.Pick("强力清洁药水");
            player.WaitToFinish<KiboMagicForestCleansingQuest>();
            player.Drop();
        }

        public void FinishTheFarmsCommissions()
        {
            var mat = player.FarmBoard.questVegeInputArea.Object;
            player.Pocket(player.NearestItem("胡萝卜种子"));
            player.Pocket(player.NearestItem("番茄种子"));
            // The sowing covers several commissions. Five carrots give 3 to the first Serve below
            // and 2 to the last; four tomatoes give 3 and 1; the three pumpkins sown later give 2
            // and 1. Change one number and the others must follow.
            player.SowTheField(("胡萝卜种子", 5), ("番茄种子", 4));
            foreach (var plot in player.Field.FindAll(plot => Bears(plot, Carrot)))
            {
                player.Harvest(plot);
                player.PutAway();
            }

            player.SowTheField(("南瓜种子", 3));
            player.Serve((Carrot, 3));
            player.Serve(("番茄", 3));
            // This commission wants a beet besides the pumpkins. It is laid first because Serve
            // ends by pulling the lever.
            player.PullBeet();
            player.SetDownOn(mat);
            player.Pick(player.Serve(("南瓜", 2)));
            player.WaitToTrace<KiboFarmVegeQuestGaintTomatoQuest>();
            player.Drop();

            // The last commission's tomato and pumpkin wait in the basket, since the giant needs the whole field.
            var basket = player.BasketByTheField;
            foreach (var plot in player.Field.FindAll(plot => plot.isGrowUp))
            {
                player.Harvest(plot);
                player.PlaceInto(basket);
            }

            // Field lists the middle plot last, so eight seeds fill the ring around it and leave
            // the middle free. The ninth is sown only when the ring has stopped growing, which
            // makes the middle the last to ripen and the merge wait for it.
            player.SowTheField(("番茄种子", 8));
            player.Until(() => !player.Field.Exists(plot => plot.isGrowing), 30, "the ring is ripe");
            player.SowTheField(("番茄种子", 1));
            player.Until(() => player.CountOf("巨大番茄") > 0, 40, "the tomatoes have merged");
            player.Seconds(1.5f);
            player.HeaveUp(player.NearestItem("巨大番茄"));
            player.SetDownOn(mat);
            player.Snapshot("main-line-giant-tomato");
            player.Deliver(player.FarmBoard);
            player.WaitToFinish<KiboFarmVegeQuestGaintTomatoQuest>();

            // The carrots come from the backpack, the tomato and the pumpkin from the basket
            // filled above.
            player.Serve((Carrot, 2), ("番茄", 1), ("南瓜", 1));
            player.WaitToFinish<KiboFarmVegeQuestQuest>();
        }

        public void OpenTheBackyard()
        {
            player.WaitToTrace<KiboEnterFarmBackyardQuest>();
            player.Pick("农场后院钥匙");
            player.Use(player.Nearest("Backyard gate").Child("Door")!, "开锁");
            player.Seconds(1);
            player.WalkTo(Places.Gate + Vector3.Right * 5);
            player.WaitToFinish<KiboEnterFarmBackyardQuest>();
        }

        // Measured from the field and not from the player, so that filling and emptying reach the
        // same basket wherever the player stands.
        private SceneObject BasketByTheField => Scene.Objects().Where(thing => thing.Source == Vehicles.Basket)
            .MinBy(basket => Vector3.Distance(basket.Position, Farm.FirstField))!;

        private void PullBeet() => player.Pull(player.Nearest("在土里的甜菜"));

        /// <summary>Sells beets until the backpack holds the price, and pays it.</summary>
        private void EarnAndBuy(string product)
        {
            var counter = player.CounterOf(product);
            int price = counter.curShopProduct!.resourceDemands[0].amount;
            // Counts each beet as one carrot. With a price of 5, 2 carrots and 1 beet in the pack,
            // two more beets are pulled and three are sold; the loop after the sale then pockets
            // carrots until 5 are packed.
            while (player.Packed("甜菜") + player.Packed(Carrot) < price)
            {
                player.PullBeet();
                player.PutAway();
            }

            player.SellPacked("甜菜");
            while (player.Packed(Carrot) < price)
            {
                player.PocketNearest(Carrot);
            }

            player.Buy(product);
        }

        private void EatATomato()
        {
            // A MagicPot is a KiboPot too, so without this test the witch's pot could be chosen
            // when it is nearer.
            var pot = player.Nearest<KiboPot>(found => found is not MagicPot);
            player.Pick("番茄");
            player.AddTo(pot);
            player.Cook(pot);
            player.Pick("烤番茄");
            player.Eat();
        }

        private void ChopALogInto(ResourceArea crate)
        {
            if (player.Body.Require<QMWPlayerPowerComp>().power < 5)
            {
                player.EatATomato();
            }

            player.TakeOut("斧头");
            // Passes over game trees and trees whose bottom trunk is gone.
            player.ChopOnePiece(player.Nearest<QMWStackTree>(tree => !tree.isGameTree && tree.GetBottomTruck().IsAlive()));
            player.PutAway();
            player.Seconds(1.5f);
            // Fill gets a total, not an addition: with 1 piece in the crate it is asked for 2.
            // That is what lets the loop in MendTheBridge end.
            player.Fill(crate, "木头", crate.CountResourcesOfType("木头") + 1);
            player.Seconds(1);
        }

        /// <summary>Sows the first field from the backpack's bags, and waters it.</summary>
        private void SowTheField(params (string Bag, int Plots)[] sowing)
        {
            var field = player.Field;
            foreach (var (bag, plots) in sowing)
            {
                player.TakeOut(bag);
                // ToList settles the choice before the first seed falls. Plots sown with one bag
                // no longer pass the test for the next, so 5 and 4 seeds land on different plots.
                field.Where(plot => plot.CheckStartGrowCond()).Take(plots).ToList().ForEach(player.Sow);
                player.PutAway();
            }

            if (player.Packed("水桶") > 0)
            {
                player.TakeOut("水桶");
            }
            else
            {
                player.PickTool("水桶");
            }

            // A plot is dry while its water is less than the growing time it has left: with
            // growUpTime 3, growTimeCount 1 and waterNum 1, 1 < 2 and it is watered again. Find
            // returns null once no growing plot is short, which ends the loop.
            while (field.Find(plot => plot.isGrowing && plot.waterNum < plot.growUpTime - plot.growTimeCount) is { } dry)
            {
                player.Water(dry.Object.Position);
                player.FillBucket();
            }

            player.PutAway();
        }

        /// <summary>Brings vegetables from backpack, field or basket to the farm's mat, and returns the reward.</summary>
        private SceneObject Serve(params (string Name, int Count)[] vegetables)
        {
            var mat = player.FarmBoard.questVegeInputArea;
            foreach (string name in vegetables.SelectMany(line => Enumerable.Repeat(line.Name, line.Count)))
            {
                if (player.Packed(name) > 0)
                {
                    player.TakeOut(name);
                }
                else if (player.Field.Find(plot => Bears(plot, name)) is { } plot)
                {
                    player.Harvest(plot);
                }
                else
                {
                    // TakeFrom is not told which vegetable to take, so the basket should hold
                    // nothing but what is still to be served.
                    player.TakeFrom(player.BasketByTheField);
                }

                player.SetDownOn(mat.Object);
            }

            // Setting one thing down can nudge another off the edge.
            foreach (var wanted in player.FarmBoard.demandVegeList)
            {
                // Lays only the shortfall: 3 wanted and 2 counted means one more. At zero or
                // below, LayOn does nothing.
                player.LayOn(mat.Object, wanted.resourceName, wanted.amount - mat.CountResourcesOfType(wanted.resourceName));
            }

            return player.Deliver(player.FarmBoard);
        }

        /// <summary>From behind, since its front offers the rope instead.</summary>
        private void HeaveUp(SceneObject giant)
        {
            var behind = (giant.Position - giant.Forward * 1.4f).Flat;
            // Steps aside to a lane 2.4 to the side of the giant, follows it until level with the
            // spot behind, and only then turns in, so the path does not run through the giant.
            player.WalkTo(player.Position with { X = giant.Position.X + 2.4f });
            player.WalkTo(behind with { X = giant.Position.X + 2.4f });
            player.WalkTo(behind);
            player.Pick(giant);
        }
    }

    /// <summary>
    /// True for a growing plant as well as a ripe one, so Harvest may be given a plot that is not
    /// ripe yet.
    /// </summary>
    private static bool Bears(KiboFallowLand plot, string name) =>
        plot.GetGrowingVegetableName() == name || (plot.FindGrownVegetable(out string ripe) is not null && ripe == name);
}
