/*
 * Plays the timed games of the island from start to finish through a scripted player and checks
 * their rewards. Each test makes its own Playtester at a spot near the game it needs, walks, uses
 * and picks things as a player would, then reads the game's manager objects and the texts on
 * screen. Most waits are for a condition with a limit, so a game that never ends fails its test
 * instead of hanging it. The order of steps matters throughout, since clocks run while the player
 * walks.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The games against the clock: the race, the contest and the cave.</summary>
public class WorldGames
{
    [Fact]
    public void A_carrot_buys_a_race_and_a_brisk_walk_wins_bronze()
    {
        using var player = Playtester.OnIsland(new(11, 0, 4.5f));
        var race = player.EnterRace();
        var gates = race.checkPointMgr.checkPointList;
        player.Snapshot("world-race-start");
        player.WalkTo(gates[0].Object.Position, 1.2f);
        Assert.Contains(player.Texts(), text => text.StartsWith("森林赛道(铜牌): 4"));

        // Reaching the last gate out of turn must not count: gates[1] is still the single active
        // gate afterwards, so the course can't be cut short.
        player.WalkTo(gates[^1].Object.Position);
        Assert.Same(gates[1], Assert.Single(gates, gate => gate.Object.IsActive));
        player.WalkTo(gates[1].Object.Position, 1.2f);
        player.Snapshot("world-race");
        player.RunCourse(race);
        Assert.Equal((1, 1), (race.curTimeLevel, player.CountOf("铜牌")));
        Assert.True(Scene.FindAll<KiboRaceMiniGameQuest>().Single(quest => quest.isQuestFinish).challengeName == "铜牌");

        player.Focus(player.Nearest("Scores"));
        // The board shows the time with two decimals, so the recorded time is formatted the same
        // way before it is searched for.
        player.Until(() => player.Texts().Exists(text => text.Contains($"{race.raceMgr.lastRacingTimeCount:F2}s")));
        player.Snapshot("world-race-won");
    }

    [Fact]
    public void Every_medal_can_be_won_on_foot_and_the_figurine_earns_a_secret_prize()
    {
        using var player = Playtester.OnIsland(new(11, 0, 4.5f));
        var race = player.EnterRace();
        // The toy has to be in hand for the whole run, because the golden carrot is checked
        // straight after the finish and before the toy is dropped.
        player.PrepareInHand(Keepsakes.WormToy);
        player.RunCourse(race);
        Assert.Equal(1, player.CountOf("金胡萝卜"));
        player.Drop();
        // With the run above this makes four runs for three medal levels, which leaves one to
        // spare should a run miss its time.
        for (int again = 0; again < 3; again++)
            player.RunCourse(player.EnterRace());
        // On failure the message lists the recorded times, which show which run was too slow.
        Assert.True(race.curTimeLevel == 3, string.Join(", ", race.raceMgr.historyRacingTimeCounts));
        Assert.Equal(1, player.CountOf("金牌"));
    }

    [Fact]
    public void The_race_can_be_won_on_a_bicycle()
    {
        using var player = Playtester.OnIsland(new(11, 0, 4.5f));
        var race = player.EnterRace();
        player.Prepare(Vehicles.Bicycle, new(13, Figure.Centre, 4));
        player.RunCourse(race, riding: player.Board("自行车"));
        Assert.Equal(1, race.curTimeLevel);
    }

    [Fact]
    public void Contest_and_race_count_down_side_by_side_and_dawdling_loses_the_race()
    {
        using var player = Playtester.OnIsland(new(-46, 0, 6));
        // The contest starts first and keeps counting while the player is moved to the race, so
        // both timers are on screen together.
        player.Use(player.Nearest("Bell"), "开始比赛");
        player.StartAt(new(11, 0, 4.5f));
        var race = player.EnterRace();
        player.WalkTo(race.checkPointMgr.checkPointList[0].Object.Position);
        Assert.Equal(2, Scene.FindAll<MiniGameTimerUI>().Count);
        player.Snapshot("world-two-countdowns");

        player.Until(() => !race.raceMgr.isStartRacing, 46);
        // One more step of the game lets the gates and the race's timer disappear before they are
        // looked for.
        player.Frames();
        Assert.DoesNotContain(race.checkPointMgr.checkPointList, gate => gate.Object.IsActive);
        // Assert.Single also proves that the race took its own timer away and left the contest's
        // alone.
        Assert.StartsWith("伐木工: ", Assert.Single(Scene.FindAll<MiniGameTimerUI>()).text.Text);
        player.Until(() => Scene.Find<MiniGameTimerUI>() is null, 16);
    }

    [Fact]
    public void Three_logs_on_the_rack_win_a_beet()
    {
        using var player = Playtester.OnIsland(new(-46, 0, 6));
        var contest = LoggerGameMgr.Instance;
        player.PrepareInHand(Things.Axe);
        player.Snapshot("world-contest-idle");
        player.Use(player.Nearest("Bell"), "开始比赛");
        // A felled tree stays in the scene with an empty truckList, so each pass looks again for a
        // contest tree that still has pieces.
        while (player.CountOf("比赛原木") < 5)
            player.ChopOnePiece(player.Nearest<QMWStackTree>(tree => tree.isGameTree && tree.truckList.Count > 0));
        player.PutAway();
        while (contest.logPile.logs.Count < 4)
        {
            // Logs already on the pile must be skipped, or the player would go back to the nearest
            // stacked one.
            player.Pick(player.Nearest<KiboGameLog>(log => !log.isStacked && log.Object.Has<PickableObject>()).Object);
            // The free slot is read anew for each log, as it changes while the pile fills.
            player.PlaceInto(contest.logPile.lossySlot!.Object);
        }
        player.Snapshot("world-contest");

        player.Until(() => !contest.isGameRunning, 60);
        player.Seconds(1);
        // At least five logs were counted before stacking; the four that remain match the pile, so
        // loose ones are cleared away.
        Assert.Equal(4, KiboGameLog.gameLogs.Count);
        var box = player.Nearest<KiboGiftBox>();
        Assert.Equal((Things.Beet, 1), (box.giftPrefab, box.giftCount));
    }

    [Fact]
    public void The_cave_takes_its_fee_gives_ore_and_shows_the_miner_out()
    {
        using var player = Playtester.OnIsland(new(41, 0, 26));
        var (cave, game) = (player.Nearest<MinerMiniGameMgr>(), player.Nearest<MiningMiniGameMgr>());
        player.PayForCave(carrots: 0);
        Assert.False(cave.isGameRunning);
        player.Snapshot("world-cave-shut");

        player.PayForCave(carrots: 4);
        // Four carrots paid and one left in the area makes the fee three.
        Assert.Equal((true, 1), (cave.isGameRunning, game.startGameDemandArea.CountResourcesOfType("胡萝卜")));

        player.WalkTo(new Vector3(47, 0, 30));
        player.Snapshot("world-cave-open");
        player.Use(player.Nearest<KiboPlayerTeleport>().Object, "进入矿洞");
        player.Seconds(0.5f);
        for (int i = 0; i < 4; i++)
            player.Use(player.Nearest("Pickaxes"), "拿一把");
        // Four pickaxes can be taken, after which the offer itself disappears.
        Assert.False(player.IsOffered("拿一把"));
        player.Seconds(1);
        player.Pick("镐子");
        player.ClosePopups();
        player.SwingAt(player.Nearest("Ore rock"), times: 2);
        player.Seconds(1);
        Assert.True(player.DistanceTo(player.Nearest<KiboMineral>().Object.Position) < 7);
        player.Snapshot("world-cave-inside");

        player.Until(() => !cave.isGameRunning, 90);
        player.Seconds(0.5f);
        // The player does nothing to leave: closing time alone must raise the wall and put them
        // back below Z 30, where the walk that follows shows they can move.
        Assert.True(cave.entranceWall.IsActive && player.Position.Z < 30);
        player.WalkTo(new Vector3(40, 0, 23));
    }
}
