/*
 * Plays the story as a chain of sittings: each method does its share and hands the next one to
 * SaveAndContinue, so the order of play lies in those calls and not in the test body. Only the
 * last link, AllIsDone, asserts anything about the finished game.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The whole story, from the first screen to the last quest, by keys and pointer alone.</summary>
public class MainLine
{
    [Fact]
    public void IsPlayedToTheEndInEnglishOverFiveSittings()
    {
        using var player = new Playtester("start");
        player.Click("English");
        // Asked for by its Chinese text although English was just chosen.
        player.Click("开始游戏");
        player.BeginWorld("Fernhallow");

        player.MeetTheFarmer();
        player.DeliverTheFirstCommission();
        player.ClearTheRoadblock();
        player.SaveAndContinue(IntoTheForest);
    }

    private static void IntoTheForest(Playtester player)
    {
        player.ExploreTheForest();
        player.BuyTheAxe();
        player.CookAndEat();
        player.SaveAndContinue(OverTheRiver);
    }

    private static void OverTheRiver(Playtester player)
    {
        player.MendTheBridge();
        player.SaveAndContinue(BackToTheFarm);
    }

    private static void BackToTheFarm(Playtester player)
    {
        player.HelpTheWitch();
        player.FinishTheFarmsCommissions();
        player.OpenTheBackyard();
        player.SaveAndContinue(AllIsDone);
    }

    private static void AllIsDone(Playtester player)
    {
        player.WalkTo(Places.Gate + Vector3.Right * 5);
        Assert.False(player.Sees("任务完成："));
        Assert.Empty(player.Traced);
        // The questId is the failure message, so an unfinished quest is named.
        Assert.All(Scene.FindAll<MainLineQuest>(), quest => Assert.True(quest.isQuestFinish, quest.questId));
        // Chosen by one click in the first sitting, the language must have outlived four saves.
        Assert.Equal("en", LanguageMgr.Instance.currentLanguage);
    }
}
