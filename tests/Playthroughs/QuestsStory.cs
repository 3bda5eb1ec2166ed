/*
 * Plays the opening quests and checks what state they leave, once across a save and once for a
 * zone entered on a bicycle. The first test runs the quest steps in story order and then compares
 * the traced quest before saving with the one found after continuing.
 */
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

        // Traced is read before the save and handed in, so the static callback, which can capture
        // nothing, compares with the old value.
        player.SaveAndContinue(player.Traced, static (player, traced) =>
        {
            player.Seconds(1.5f);
            Assert.Equal(traced, player.Traced);
            Assert.Empty(Scene.Find<EasyNotificationUI>()!.activeNotifications);
            Assert.Equal((1, 1), (player.FarmBoard.curQuestIndex, player.Quest<KiboFarmVegeQuestQuest>().curVegeQuestIndex));
            Assert.Equal(9, player.Quest<KiboBeetPullOutQuest>().pullOutBeetCount);
        });
    }

    [Fact]
    public void AZoneNoticesARider()
    {
        using var player = Playtester.OnIsland(new(0, 0, -14));
        player.Prepare(Vehicles.Bicycle, new(0, 1, -12.5f));
        player.Board("自行车");
        // The quest must still be inactive once the player is seated, or the ride into the zone
        // would prove nothing.
        Assert.False(player.Quest<KiboBuyHammerQuest>().isQuestActive);
        player.Walk(Vector3.Forward, until: () => player.Quest<KiboBuyHammerQuest>().isQuestActive, seconds: 3);
    }
}
