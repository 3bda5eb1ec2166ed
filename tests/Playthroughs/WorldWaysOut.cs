/*
 * Proves that a player can leave any of the listed games in whatever state it is interrupted. The
 * table of games gives each case a place, an action that brings the player into the middle of the
 * game and, where walking off isn't enough, an action that stops it. One theory runs them all: it
 * begins the game, perhaps knocks the player over, stops, and then demands the same signs of
 * freedom each time. The stopping actions must cope with hands that are already empty, because a
 * knock may come before them.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>No game keeps a player: not one who has had enough, and not one who was knocked over in the middle of it.</summary>
public class WorldWaysOut
{
    private static readonly Vector3 Bank = new(-50, 0, -61), Pegs = new(-48, 0, -20), RaceStart = new(11, 0, 4.5f),
        Cave = new(41, 0, 26);

    /// <summary>Where each game is found, how a player gets into the thick of it, and what one does who wants to stop.</summary>
    private static readonly Dictionary<string, (Vector3 At, Action<Playtester> Begin, Action<Playtester>? Stop)> Games = new()
    {
        ["fishing, swinging"] = (Bank, player => Cast(player, _ => true), ReelIn),
        ["fishing, in flight"] = (Bank, player => Cast(player, rod => rod.fishBobber.Object.Parent is null), ReelIn),
        ["fishing, at a bite"] = (Bank, player => Cast(player, rod => rod.curFishShadow is not null), ReelIn),
        ["fishing in the river"] = (new(10, 0, 41), player => Cast(player, rod => rod.isBobberReady), ReelIn),
        ["race"] = (RaceStart, PassFirstGate, null),
        ["contest"] = (new(-46, 0, 6), CarryContestLog, null),
        ["Hanoi"] = (Pegs, player => Lift(player, DealPlates(player, "三个圆盘")[0]), PutPlateBack),
        ["Hanoi, no peg left"] = (Pegs, HoldPlateThatFitsNowhere, null),
        ["merge balls"] = (new(-66, 0, -20.5f), StandAmongBalls, null),
        ["ball goal"] = (new(-40.5f, 0, -37.5f), player => player.Walk(Vector3.Forward, 2), null),
        ["moles"] = (new(-72, 0, -23), WindUpMallet, null),
        ["cave"] = (Cave, EnterCave, ClimbLadder),
        ["cave, at closing time"] = (Cave, player => AwaitClosingTime(player, EnterCave), WaitToBeShownOut),
        ["cave mouth, at closing time"] = (Cave, player => AwaitClosingTime(player, EnterMouth), WaitToBeShownOut),
        ["cave mouth, on a bicycle"] = (Cave, player => AwaitClosingTime(player, RideIntoMouth), GetOffAfterHours),
    };

    /// <summary>
    /// Every game is paired with both values, so the 15 entries make 30 cases. The key travels
    /// instead of the delegates, and the test looks them up by it.
    /// </summary>
    public static MatrixTheoryData<string, bool> Cases => new(Games.Keys, [false, true]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_player_walks_off_with_free_hands(string game, bool knockedOver)
    {
        var (at, begin, stop) = Games[game];
        using var player = Playtester.OnIsland(at);
        // The second value also chooses the device, so each game is left once with the gamepad and
        // once with the keyboard.
        player.Using = knockedOver ? Device.Keyboard : Device.Gamepad;
        begin(player);
        // A rider isn't knocked over, so the two bicycle cases differ in their device alone.
        if (knockedOver && player.State != QMWPlayerState.Riding)
        {
            player.PrepareKnockDown();
            player.Until(() => !player.IsDown);
            player.Seconds(0.5f);
        }
        // A null Stop means that the player simply walks away, with no farewell to the game.
        stop?.Invoke(player);

        if (player.Held is not null)
            player.Drop();
        // Three units to the left is a short walk, but a player still bound to a game would not
        // get there.
        player.WalkTo(at + Vector3.Left * 3, within: 1);
        // Taking and dropping a stone shows that the hands work, and the menu with its save entry
        // shows that no game still holds the controls.
        player.PrepareInHand(Things.Stone);
        player.Drop();
        player.Press(Actions.Esc);
        player.WaitToSee("保存");
    }

    /// <summary>
    /// The predicate decides how far the cast gets before it is interrupted: one that is true at
    /// once stops in the swing, while others wait for the bobber to fly, to settle or to draw a
    /// fish.
    /// </summary>
    private static void Cast(Playtester player, Predicate<FishRod> until)
    {
        var rod = player.PrepareInHand(FishingGear.Rod).Require<FishRod>();
        player.Walk(Vector3.Forward, 1);
        player.Use("甩竿");
        player.Until(() => until(rod), 15);
    }

    private static void ReelIn(Playtester player)
    {
        // After a knock the rod may be out of the player's hands, and then there is nothing to
        // reel in.
        if (player.Held is not null)
            player.Use("收竿", seconds: 2.2f);
    }

    private static void PassFirstGate(Playtester player) =>
        player.WalkTo(player.EnterRace().checkPointMgr.checkPointList[0].Object.Position);

    /// <summary>
    /// The axe must be put away before the log can be picked up, and the player ends with the log
    /// in hand while the contest runs.
    /// </summary>
    private static void CarryContestLog(Playtester player)
    {
        player.PrepareInHand(Things.Axe);
        player.Use(player.Nearest("Bell"), "开始比赛");
        player.ChopOnePiece(player.Nearest<QMWStackTree>(tree => tree.isGameTree && tree.truckList.Count > 0));
        player.PutAway();
        player.Pick("比赛原木");
    }

    /// <summary>
    /// The answer given to the keeper sets the number of plates, so the pegs are read only after
    /// the talk.
    /// </summary>
    private static HanoiSlot[] DealPlates(Playtester player, string answer)
    {
        player.TalkTo("Hanoi keeper", answer);
        return player.Nearest<HanoiManager>().slots;
    }

    private static SceneObject Lift(Playtester player, HanoiSlot peg) => player.Pick(peg.topHoldingItem!.Object);

    private static void PutPlateBack(Playtester player)
    {
        // A plate lost in a knock needs no putting back.
        if (player.Held is not null)
            player.PlaceInto(player.Nearest<HanoiSlot>().Object);
    }

    /// <summary>The largest of four is lost on the way, and the other three are spread over the pegs.</summary>
    private static void HoldPlateThatFitsNowhere(Playtester player)
    {
        var pegs = DealPlates(player, "四个圆盘");
        // With plates 1 to 4 on peg 0, 1 being the smallest, the moves put 1 on peg 2, 2 on peg 1,
        // 1 on top of 2, and 3 on peg 2. That leaves 4 alone on peg 0.
        foreach (var (from, to) in ((int, int)[])[(0, 2), (0, 1), (2, 1), (0, 2)])
            player.MovePlate(pegs[from], pegs[to]);
        var largest = Lift(player, pegs[0]);
        player.WalkTo(Pegs);
        // The knock makes the player lose plate 4 away from the pegs, which frees the hands for
        // one more move.
        player.PrepareKnockDown();
        player.Until(() => !player.IsDown);
        // Plate 1 goes to the empty peg 0, so the pegs hold 1, 2 and 3. Plate 4, picked up next,
        // is larger than each of them and has nowhere to go.
        player.MovePlate(pegs[1], pegs[0]);
        player.Pick(largest);
    }

    private static void StandAmongBalls(Playtester player)
    {
        var pen = player.Nearest<BallCounter>().Object.Position;
        player.WalkTo(pen + Vector3.Forward * 2.5f);
        // Six balls of the last kind make two rows of three around the pen's middle: x is -2, 0 or
        // 2 and z is 0 or -2, so i = 4 lands at (0, -2).
        for (int i = 0; i < 6; i++)
            player.Prepare(BallGames.MergeBalls[^1], pen + new Vector3(i % 3 * 2 - 2, 1, i / 3 * -2));
    }

    private static void WindUpMallet(Playtester player)
    {
        player.Pick("玩具锤");
        player.WalkTo(player.Nearest<KiboMoleHole>().Object);
        // Returns right after the press, without waiting for the blow, so the interruption falls
        // within it.
        player.Press(Actions.ThirdInteract);
    }

    private static void EnterMouth(Playtester player)
    {
        player.PayForCave();
        // Stops at the teleport without using it, which is the difference from EnterCave.
        player.WalkTo(player.Nearest<KiboPlayerTeleport>().Object.Position);
    }

    private static void EnterCave(Playtester player)
    {
        EnterMouth(player);
        player.Use(player.Nearest<KiboPlayerTeleport>().Object, "进入矿洞");
        player.Seconds(0.5f);
    }

    private static void RideIntoMouth(Playtester player)
    {
        player.PayForCave();
        player.Prepare(Vehicles.Bicycle, new(47, Figure.Centre, 27));
        var bicycle = player.Board("自行车");
        player.Ride(Vector3.Forward, 3);
        // Makes sure that the bicycle is well past the Z of 31 used by WaitToBeShownOut; otherwise
        // that check would pass without anyone being moved.
        Assert.True(bicycle.Object.Position.Z > 33);
    }

    private static void AwaitClosingTime(Playtester player, Action<Playtester> goIn)
    {
        goIn(player);
        var game = player.Nearest<MiningMiniGameMgr>();
        // The long wait runs at a coarser 20 frames a second, and the usual 60 return before the
        // closing moment itself is played.
        player.FramesPerSecond = 20;
        // Less than one second is left on the clock when this returns, so the game ends during
        // whatever the caller does next.
        player.Until(() => game.miniGameTimeCount < 1, 90);
        player.FramesPerSecond = 60;
    }

    private static void ClimbLadder(Playtester player)
    {
        player.Use(player.Nearest("Ladder"), "离开矿洞");
        WaitToBeShownOut(player);
    }

    private static void GetOffAfterHours(Playtester player)
    {
        // Under a second was left, so two seconds carry the rider past closing time before getting
        // off.
        player.Seconds(2);
        player.Dismount();
        WaitToBeShownOut(player);
    }

    /// <summary>
    /// Being outside means a Z below 31, and it must come about within two seconds without any
    /// input.
    /// </summary>
    private static void WaitToBeShownOut(Playtester player) => player.Until(() => player.Position.Z < 31, 2);
}
