/*
 * Drives quests purely through named events and checks when they finish, what they count and which
 * toasts they show. Each test hangs its quests on the shared quests object, and the constructor
 * puts the notification screen in the scene so that toasts can be read back. Most events go
 * through Raise, which fires each name twice; the figurine test triggers its events itself,
 * because there the picked object matters. Restoring is tested by copying a QuestRecord from one
 * quest into another.
 */
namespace Fernhallow.Tests;

public class TaggedQuestTests : Sandbox
{
    private readonly SceneObject quests;

    public TaggedQuestTests()
    {
        quests = Scene.Create("Quests");
        var screen = new SceneObject("Screen");
        Notices.Build(screen);
        Scene.Add(screen);
    }

    private static IEnumerable<string> Toasts =>
        Scene.Find<EasyNotificationUI>()!.activeNotifications.Select(toast => toast.notification.GetInChildren<Label>(true)!.Text);

    [Fact]
    public void ADeedDoneEarlyFinishesItsQuestAsItStarts()
    {
        var buy = quests.Later("buy", new KiboBuyHammerQuest());
        buy.nextQuest = quests.Later("forest", new KiboEnterForestQuest());
        // The hammer is picked up before the quest starts, so the start event alone must complete
        // it and activate the linked quest.
        Raise("Pick[小木锤]", "StartBuyHammerQuest");
        Assert.Equal(["任务完成：[购买能拆除路障的小木锤]", "新任务：[拆除路障前往森林]", "新任务：[购买能拆除路障的小木锤]"], Toasts);

        // A journey that only a link has activated is deaf until its own start event.
        Raise("ArriveForest");
        Assert.False(buy.nextQuest.isQuestFinish);
        Raise("StartEnterForestQuest", "ArriveForest");
        Assert.True(buy.nextQuest.isQuestFinish);
    }

    /// <summary>
    /// The event string is a script: the quest must be unfinished before each name and finished
    /// after the last. Bridge repairs count even before the start, so three of them finish the
    /// quest on whichever event comes last. The cooking pot differs: its blueprint picked before
    /// FarmVegeQuestFinish[4] is not enough and has to be picked again.
    /// </summary>
    [Theory]
    [InlineData(typeof(KiboBuildBridgeQuest), "BridgeFixed StartBuildBridgeQuest BridgeFixed BridgeFixed")]
    [InlineData(typeof(KiboBuildBridgeQuest), "BridgeFixed BridgeFixed BridgeFixed StartBuildBridgeQuest")]
    [InlineData(typeof(KiboFarmVegeQuestGaintTomatoQuest), "FarmVegeQuestFinish[4] StartGaintTomatoQuest")]
    [InlineData(typeof(KiboMakeCookPotQuest), "Pick[烹饪锅蓝图] FarmVegeQuestFinish[4] Pick[烹饪锅蓝图]")]
    [InlineData(typeof(KiboMainQuest), "Pick[神秘钥匙] StartMainQuest Pick[神秘钥匙] Pick[神秘钥匙]")]
    [InlineData(typeof(KiboMagicForestFindMagicVegeEncycQuest), "Pick[《魔法素材图鉴》] StartFindMagicVegeEncycQuest")]
    [InlineData(typeof(KiboMagicForestCleansingQuest), "Pick[魔药配方-清洁] StartCleansingQuest Pick[强力清洁药水] Pick[魔药配方-清洁] Pick[强力清洁药水]")]
    public void FinishesOnTheLastOfTheseEventsAndNoSooner(Type kind, string events)
    {
        var quest = quests.Later("quest", (KiboNetworkQuest)Activator.CreateInstance(kind)!);
        foreach (string name in events.Split(' '))
        {
            Assert.False(quest.isQuestFinish, $"Finished before {name}");
            // One Raise fires the event twice but must count once; otherwise the second
            // BridgeFixed would already complete a quest that needs three.
            Raise(name);
        }

        Assert.True(quest.isQuestFinish);
    }

    [Fact]
    public void TheNextFigurineLevelCountsOnlyNewOnesAlsoAfterBeingRestored()
    {
        var first = quests.Now("1", new KiboCollectGreenWormToyQuest { greenWormDemand = 2 });
        var second = quests.Later("2", new KiboCollectGreenWormToyQuest());
        first.nextQuest = second;
        var toys = Enumerable.Range(0, 4).Select(_ => Scene.Create("Toy")).ToList();
        Frames();
        // Toys 0 and 1 meet the demand of 2 and pass the turn to the second quest. Repeating toy 1
        // adds nothing there, as it was already counted by the first level, so toy 2 brings the
        // second quest to 1.
        foreach (int picked in (int[])[0, 0, 1, 1, 2])
        {
            EasyEvent.TriggerEvent("Pick[青虫手办]", toys[picked]);
        }

        var restored = quests.Later("2", new KiboCollectGreenWormToyQuest());
        QuestRecord.Of(second).Restore(restored);
        Frames();
        // Toy 2 was counted before the record was taken, so the restored quest must recognise it
        // and stay at 1; the new toy 3 then finishes it.
        EasyEvent.TriggerEvent("Pick[青虫手办]", toys[2]);
        Assert.Equal((true, 1), (first.isQuestFinish, restored.greenWormCount));
        EasyEvent.TriggerEvent("Pick[青虫手办]", toys[3]);
        Assert.True(restored.isQuestFinish);
    }

    [Fact]
    public void APlaceSeenBeforeTheSaveDoesNotToastAgain()
    {
        var wander = quests.Later("wander", new KiboFindFixBridgeQuestQuest());
        // The record comes from a throwaway quest that is not in the scene and merely carries the
        // flag for a place already visited.
        QuestRecord.Of(new KiboFindFixBridgeQuestQuest { arriveBeetShop = true }).Restore(wander);
        Raise("ArriveBeetShop");
        Assert.Empty(Toasts);
        Raise("ArriveLoggingCamp", "ArriveLoggingCamp");
        Assert.Single(Toasts);
    }

    /// <summary>Raises each name the way the world does: with its object, then without.</summary>
    private void Raise(params string[] names)
    {
        // One step first, so that newly added quests are running; the names that follow all fire
        // within the same frame.
        Frames();
        foreach (string name in names)
        {
            EasyEvent.TriggerEvent(name, quests);
            EasyEvent.TriggerEvent(name);
        }
    }
}
