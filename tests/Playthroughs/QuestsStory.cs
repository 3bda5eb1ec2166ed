namespace Fernhallow.Tests.Playthroughs;

/// <summary>The start of the main line in a new world, and what a save keeps of it.</summary>
public class QuestsStory
{
    [Fact]
    public void TheTraceLeadsFromTheBeachToTheAxeAndOutlastsASave()
    {
        using var player = Playtester.OnIsland();
        player.MeetTheFarmer();
        player.DeliverTheFirstCommission();
        player.ClearTheRoadblock();
        player.Snapshot("quests-into-the-forest");
        player.ExploreTheForest();
        player.BuyTheAxe();
        player.Snapshot("quests-axe-bought");

        player.SaveAndContinue(player.Traced, static (player, traced) =>
        {
            player.Seconds(1.5f);
            Assert.Equal(traced, player.Traced);
            Assert.Empty(Scene.Find<EasyNotificationUI>()!.activeNotifications);
            Assert.Equal((1, 1), (player.FarmBoard.curQuestIndex, player.Quest<KiboFarmVegeQuestQuest>().curVegeQuestIndex));
            Assert.Equal(9, player.Quest<KiboBeetPullOutQuest>().pullOutBeetCount);
        });
    }
}
