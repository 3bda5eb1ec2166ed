/*
 * Plays the fairground's games from start to finish: the towers of Hanoi, the merging balls, the
 * ball goal, the moles and the water balloons. Talk, bells and tubs set a game up, the player's
 * own hands and feet then move the pieces, and the managers' fields (slots, score, ballCount,
 * needReload) show whether the rules held. Several checks wait for something not to happen yet, so
 * the lengths of the waits are part of the test.
 */
namespace Fernhallow.Tests.Playthroughs;

public class WorldFairground
{
    [Fact]
    public void Hanoi_with_three_plates_takes_seven_moves()
    {
        using var player = Playtester.OnIsland(new(-48, 0, -20));
        var puzzle = player.Nearest<HanoiManager>();
        player.TalkTo("Hanoi keeper", "三个圆盘");
        // These are the fewest moves for three plates, 2³ - 1 = 7, from slot 0 to slot 2. The
        // fourth carries the largest plate, while the two smaller ones wait on slot 1.
        foreach (var (from, to) in ((int, int)[])[(0, 2), (0, 1), (2, 1), (0, 2), (1, 0), (1, 2), (0, 2)])
        {
            Assert.False(puzzle.finished);
            player.Pick(puzzle.slots[from].topHoldingItem!.Object);
            // A plate in hand can't be put down just anywhere, so it has to go onto a slot.
            Assert.False(player.IsOffered("放下"));
            if (player.Held!.Require<HanoiPlate>().size == 3)
            {
                player.WalkTo(puzzle.slots[1].Object);
                player.Snapshot("world-hanoi");
                player.Press(Actions.SecondInteract);
                // The largest plate is refused on top of the smaller ones: slot 1 still holds two,
                // and the plate then goes on to its proper slot.
                Assert.Equal(2, puzzle.slots[1].holdingItemList.Count);
            }
            if (player.Held is not null)
                player.PlaceInto(puzzle.slots[to].Object);
        }
        Assert.Contains("全搬过去了，真聪明！再来一局吗？", player.TalkTo("Hanoi keeper", "三个圆盘"));
        player.Frames(5);
        // Choosing three plates after the win starts a new round, with the whole tower back on
        // slot 0.
        Assert.Equal((false, 3), (puzzle.finished, puzzle.slots[0].holdingItemList.Count));

        // Knocked over with a plate in hand, the player is free to talk again.
        player.Pick(puzzle.slots[0].topHoldingItem!.Object);
        player.PrepareKnockDown();
        player.Until(() => player.State == QMWPlayerState.Idle);
        player.TalkTo("Hanoi keeper", "重新开始");
        Assert.Equal(3, puzzle.slots[0].holdingItemList.Count);
        player.TalkTo("Hanoi keeper", "放弃");
        Assert.Empty(Scene.FindAll<HanoiPlate>());
    }

    [Fact]
    public void Hanoi_with_five_plates_can_be_solved_too()
    {
        using var player = Playtester.OnIsland(new(-48, 0, -20));
        var puzzle = player.Nearest<HanoiManager>();
        player.TalkTo("Hanoi keeper", "五个圆盘");
        player.Snapshot("world-hanoi-five");
        MoveTower(5, from: 0, to: 2);
        Assert.True(puzzle.finished);

        // Moves the smaller plates to the spare slot, then the largest, then the smaller ones on
        // top of it. The slots 0, 1 and 2 add up to 3, so 3 - from - to is the spare one: from 0
        // to 2 it is 1. Five plates take 31 moves.
        void MoveTower(int height, int from, int to)
        {
            if (height == 0)
                return;
            MoveTower(height - 1, from, 3 - from - to);
            player.MovePlate(puzzle.slots[from], puzzle.slots[to]);
            MoveTower(height - 1, 3 - from - to, to);
        }
    }

    [Fact]
    public void Equal_balls_merge_and_a_crowded_pen_is_cleared()
    {
        using var player = Playtester.OnIsland(new(-66, 0, -20.5f));
        var pen = player.Nearest<BallCounter>();
        var centre = pen.Object.Position;
        // The two balls share an X and lie 2 units apart in Z, and the player lines up behind the
        // first to within 0.1. Walking straight forward then pushes one into the other.
        var ball = player.Prepare(BallGames.MergeBalls[2], centre + new Vector3(0, 0.5f, -1.5f));
        player.Prepare(BallGames.MergeBalls[2], centre + new Vector3(0, 0.5f, 0.5f));
        player.WalkTo(centre + Vector3.Back * 5, within: 0.1f);
        player.Walk(Vector3.Forward, () => ball.IsGone());
        player.Seconds(2);
        Assert.Equal((1, 160), (pen.ballCount, pen.score));

        for (int i = 0; i < 3; i++)
        {
            player.Use(player.Nearest("Bell"), "来一个球");
            player.Seconds(1.5f);
        }
        // Three balls from the bell add 60 to the 160 of the merge.
        Assert.Equal(220, pen.score);
        player.WalkTo(centre + Vector3.Back * 2.5f);
        player.Snapshot("world-merge-balls");

        for (int i = 0; i < 16; i++)
            player.Prepare(BallGames.MergeBalls[^1], centre + new Vector3(i % 3 * 2 - 2, 1 + i / 9 * 2, i / 3 % 3 * 2 - 1.5f));
        player.Seconds(4.5f);
        Assert.True(pen.ballCount > 15);
        // The crowd is still there after 4.5 seconds and must be cleared within one more.
        player.Until(() => pen.ballCount == 0, 1);
        Assert.True(pen.highscore > 0);
    }

    [Fact]
    public void A_missed_ball_comes_back_to_its_spot_and_a_goal_shows_the_prize()
    {
        using var player = Playtester.OnIsland(new(-40.5f, 0, -37.5f));
        var goal = player.Nearest<KiboBallGameTriggerArea>();
        player.Seconds(2);
        Assert.False(goal.ballReload!.needReload);
        player.Snapshot("world-ball-goal");

        var missed = goal.ballReload.reloadObjInstance!;
        player.WalkTo(missed.Position + Vector3.Right * 2);
        // Starting on the ball's right and walking left pushes it off its spot until the goal asks
        // for a new one.
        player.Walk(Vector3.Left, () => goal.ballReload.needReload);
        player.WalkTo(new Vector3(-40.5f, 0, -37.5f), within: 0.15f);
        // Within reports whether the ball vanished in that time, so it has to lie there for at
        // least 20 seconds before it is replaced.
        Assert.False(player.Within(20, missed.IsGone));
        player.Until(missed.IsGone);
        // The player is back within 0.15 of the starting spot, so walking straight forward takes
        // the new ball into the goal.
        player.Walk(Vector3.Forward, () => goal.finishRewardObj!.IsActive);
        player.Seconds(0.3f);
        player.Snapshot("world-ball-goal-won");
        player.Pick(goal.finishRewardObj!);
    }

    [Fact]
    public void A_bopped_mole_ducks_and_pops_up_and_a_thrown_balloon_bursts()
    {
        using var player = Playtester.OnIsland(new(-72, 0, -23));
        player.Pick("玩具锤");
        var hole = player.Nearest<KiboMoleHole>();
        player.WalkTo(hole.Object, within: 1.5f);
        // A local position of zero is a mole fully up. The blow waits for that, because a mole
        // that was already down would pass the next check without being hit.
        player.Until(() => hole.mole.LocalPosition == Vector3.Zero, 2);
        player.Snapshot("world-moles");
        player.Hold(Actions.ThirdInteract, 0.25f);
        player.Until(() => hole.mole.LocalPosition.Y < -0.3f, 1);
        player.Until(() => hole.mole.LocalPosition == Vector3.Zero, 1);
        // The hammer has to go before the tub is used, since the balloon needs free hands.
        player.Drop();

        player.Use(player.Nearest("Balloon tub"), "拿一个");
        player.Seconds(1);
        var balloon = player.Pick("水球");
        player.Hold(Actions.ThirdInteract, 0.6f);
        player.Until(() => balloon.IsGone(), 3);
    }
}
