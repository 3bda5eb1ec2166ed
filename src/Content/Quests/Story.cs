/*
 * Lays out the island's quests and the places that drive them. Quests go under the root that
 * QuestList.Build made, so that must have run first, while zones, boards and residents go under a
 * new "Story" object. A quest made with Now is on at once, and one made with Later waits for an
 * event or for the nextQuest link of another. Zones and residents raise the events by name, and
 * Then builds the links. The order of the calls also sets each quest's priority, so moving a line
 * can reorder the list.
 */
namespace Fernhallow.Content;

/// <summary>The island's quests: the main line from the beach to the magic forest, and the check-ins beside it.</summary>
public static class Story
{
    public static void Build(SceneObject scene)
    {
        var quests = QuestList.RootIn(scene);
        var places = scene.AddChild("Story");
        AddFarm(quests, places);
        AddForest(quests, places);
        AddMagicForest(quests, places);
        AddCheckIns(quests);
        Residents.Build(places);
        BeetField.Build(places);
        WormToys.Hide(places);
    }

    private static void AddFarm(SceneObject quests, SceneObject places)
    {
        quests.Now("Meet the farmer", new KiboEnterFarmQuest());

        places.Zone("Whole farm", new Area(-30, 30, -44, -6)).Emits("ArriveFarm");
        var board = Commissions.AtTheFarm(places);
        var commissions = quests.Later("Farm commissions", new KiboFarmVegeQuestQuest { vegeQuestMgr = board });
        quests.Later("Giant tomato", new KiboFarmVegeQuestGaintTomatoQuest());
        // Linked by hand and not with Then, so that the giant tomato can be added between the two
        // and keep its earlier priority.
        commissions.nextQuest = quests.Later("Backyard", new KiboEnterFarmBackyardQuest());

        // Finishing toasts every time, so this zone works once in a world's life.
        var backyard = places.Zone("Whole backyard", Places.Backyard);
        backyard.onTargetEnter.Bind(commissions.nextQuest.FinishQuest);
        // Bound after FinishQuest, so the zone first finishes the quest and then switches itself
        // off. Saved keeps it off when the world is loaded again.
        backyard.onTargetEnter.Bind(backyard.Object.Saved().SetActive, false);

        // The roadblock sign stands inside this area, so a player close enough to read about the
        // mallet has normally raised the event already.
        places.Zone("Before the roadblock", new Area(-6, 6, -9, -3)).Emits("StartBuyHammerQuest");
        quests.Later("Buy the mallet", new KiboBuyHammerQuest());
    }

    private static void AddForest(SceneObject quests, SceneObject places)
    {
        places.Zone("Behind the roadblock", new Area(-6, 6, 0.5f, 2)).Emits("ArriveForest");
        // Moving the south edge to z = 4 keeps this zone clear of the one behind the roadblock,
        // which ends at z = 2. On the way north the forest is reached first.
        places.Zone("Logging camp", Places.LoggingCamp with { South = 4 }).Emits("ArriveLoggingCamp");
        places.Zone("Race course", Places.ForestRace with { South = 4 }).Emits("ArriveForestRace");
        // One arrival raises both events, through the one emitter on the zone.
        places.Zone("Vegetable factory", Places.VegetableFactory with { South = 24 })
            .Emits("ArriveVegeFactory").Emits("StartVegeFactoryVegeQuest");
        places.Zone("Beet shop", Places.BeetShop).Emits("ArriveBeetShop");
        places.Zone("Broken bridge", new Area(-6, 6, 38, 44)).Emits("StartFixBridgeQuest5");

        var enterForest = quests.Later("Clear the roadblock", new KiboEnterForestQuest());
        quests.Later("Find the factory", new KiboEnterVegeFactoryQuest());
        enterForest.nextQuest = quests.Later("Wander", new KiboFindFixBridgeQuestQuest());
        // Three separate chains prepare for the bridge, and the part numbers in the class names
        // don't give their order: 5 leads to 7, 1 to 6 to 3, and 2 to 8 to 4. Follow the Then
        // calls.
        quests.Later("Ask the logger", new KiboFixBridgeQuestPart5())
            .Then("Buy the axe", new KiboFixBridgeQeustPart7());
        quests.Later("Go for a pot", new KiboFixBridgeQuestPart1())
            .Then("Buy the pot", new KiboFixBridgeQuestPart6())
            .Then("Eat", new KiboFixBridgeQuestPart3());
        quests.Later("Go for a workbench", new KiboFixBridgeQuestPart2())
            .Then("Buy the workbench", new KiboFixBridgeQeustPart8())
            .Then("Make a long log", new KiboFixBridgeQuestPart4());
        quests.Later("Mend the bridge", new KiboBuildBridgeQuest());

        quests.Later("Factory commissions", new KiboVegeFactoryVegeQuestQuest { vegeQuestMgr = Commissions.AtTheFactory(places) });
        PurchaseCrate.Build(places, new(-61.5f, 0, 30));
    }

    private static void AddMagicForest(SceneObject quests, SceneObject places)
    {
        places.Zone("Past the bridge", new Area(-6, 6, 50.5f, 53)).Emits("StartFindMagicVegeEncycQuest");
        quests.Later("Find the field guide", new KiboMagicForestFindMagicVegeEncycQuest());
        quests.Later("Cleansing potion", new KiboMagicForestCleansingQuest());
    }

    private static void AddCheckIns(SceneObject quests)
    {
        // Only the first level is on from the start and keeps the default demand. Finishing it
        // leads to 40 beets, and that to 100, each level with its own reward.
        quests.Now("Beets 1", new KiboBeetPullOutQuest().Rewards(Goods.Coin))
            .Then("Beets 2", new KiboBeetPullOutQuest { pullOutBeetDemand = 40 }.Rewards(Kits.Plot))
            .Then("Beets 3", new KiboBeetPullOutQuest { pullOutBeetDemand = 100 }.Rewards(SeedBags.GiantSeed));
        quests.Later("Withered bushes", new KiboBushDestoryQuest().Rewards(SeedBags.WitheredBush));
        quests.Now("Worm figurines 1", new KiboCollectGreenWormToyQuest().Rewards(Goods.Coin))
            .Then("Worm figurines 2", new KiboCollectGreenWormToyQuest().Rewards(SeedBags.GiantSeed));
    }

    /// <summary>
    /// Adds the quest beside the one before it, so that one must already be in the scene. It
    /// returns the new quest, not the old one, so in a.Then(b).Then(c) the second link runs from b
    /// to c. A quest has one nextQuest, so a second Then on the same quest would replace the first
    /// link.
    /// </summary>
    private static T Then<T>(this KiboNetworkQuestWithNotification before, string id, T quest) where T : KiboNetworkQuest
    {
        before.nextQuest = before.Object.Parent!.Later(id, quest);
        return quest;
    }

    /// <summary>
    /// Called on a quest before Now, Later or Then adds it, so the reward is set by the time the
    /// quest joins the scene.
    /// </summary>
    private static T Rewards<T>(this T quest, SceneObject reward) where T : KiboNetworkQuestWithNotification
    {
        (quest.rewardPrefab, quest.giftBoxPrefab) = (reward, Things.GiftBox);
        return quest;
    }
}
