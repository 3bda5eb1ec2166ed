/*
 * Checks that progress outlives a save and a continue. Each test makes some progress, then hands
 * SaveAndContinue a static method that inspects the world with the player it is given. Values from
 * before the save travel as an argument, since the second half shares no locals with the first.
 * The checks go beyond stored flags: the player finishes what was begun, or tries to collect a
 * reward twice.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>What has been felled, mended, opened and won stays so.</summary>
public class WorldSaves
{
    private static readonly Vector3 Grove = new(-21.5f, 0, 4.5f), Riverside = new(0, 0, 40), RaceStart = new(11, 0, 4.5f);

    [Fact]
    public void A_half_cut_tree_and_a_half_mended_bridge_can_be_finished_after_a_continue()
    {
        using var player = Playtester.OnIsland(Riverside);
        player.MendBridge();
        player.StartAt(Grove);
        player.PrepareFed();
        player.PrepareInHand(Things.Axe);
        player.ChopOnePiece(player.Nearest<QMWStackTree>());
        player.PutAway();
        // The number of tree pieces in the whole scene is taken before saving, so that FinishBoth
        // notices any that is lost or doubled.
        player.SaveAndContinue(Scene.FindAll<TreeDamagable>().Count, FinishBoth);
    }

    [Fact]
    public void Gate_chests_medal_and_trail_survive_a_continue_and_a_miner_is_shown_out()
    {
        using var player = Playtester.OnIsland();
        player.Pull(player.Nearest<KiboCarrotTrail>().pullables[0].Object);
        player.Drop();

        player.StartAt(RaceStart);
        player.RunCourse(player.EnterRace());

        player.StartAt(Places.Gate + Vector3.Left * 4);
        player.PrepareInHand(Keys.Backyard);
        player.Use(player.Nearest<QMWDoor>().Object, "开锁");
        player.Use(player.Nearest<QMWChestInstance>().Object, "打开");
        player.Seconds(2);
        player.Pick("宝箱钥匙");
        player.Use(player.Nearest<QMWChest>().Object, "开锁");

        player.StartAt(new(41, 0, 26));
        player.PayForCave();
        // The save is made from within the cave while its game runs, the state that FindAllAsItWas
        // expects not to be resumed.
        player.Use(player.Nearest<KiboPlayerTeleport>().Object, "进入矿洞");
        player.Seconds(1);
        player.SaveAndContinue(FindAllAsItWas);
    }

    private static void FinishBoth(Playtester player, int pieces)
    {
        player.StartAt(Grove);
        var tree = player.Nearest<QMWStackTree>();
        // One of three pieces was cut before the save, so two must be left.
        Assert.Equal((2, pieces), (tree.truckList.Count, Scene.FindAll<TreeDamagable>().Count));
        player.PrepareFed();
        player.TakeOut("斧头");
        player.ChopOnePiece(tree);
        player.ChopOnePiece(tree);
        // One wood from before the save and two cut now make three, so the first must have been
        // kept as well.
        Assert.Equal(3, player.CountOf("木头"));
        player.PutAway();

        player.StartAt(Riverside);
        // One log went in before the save; these two complete the three that the bridge takes.
        player.MendBridge();
        player.MendBridge();
        // A second save covers the finished state: no broken bridge comes back, and the felled
        // tree stays without pieces.
        player.SaveAndContinue(static player =>
        {
            Assert.Null(Scene.Find<KiboBrokenBridgeInstance>());
            player.StartAt(Grove);
            Assert.Empty(player.Nearest<QMWStackTree>().truckList);
            player.StartAt(Riverside);
            player.WalkTo(new Vector3(0, 0, 54));
        });
    }

    private static void FindAllAsItWas(Playtester player)
    {
        Assert.False(player.Nearest<MinerMiniGameMgr>().isGameRunning);
        // The player is placed behind the cave's entrance with no game running and must be moved
        // out within a second.
        player.StartAt(new(57, 0, 36));
        player.Until(() => player.Position.Z < 31, 1);

        Assert.Equal([true, false, false], player.Nearest<KiboCarrotTrail>().pullables.Select(carrot => carrot.Object.IsActive));

        player.StartAt(Places.Gate + Vector3.Left * 4);
        // Walking from one side of the gate to the other works only if it is still unlocked.
        player.WalkTo(Places.Gate + Vector3.Right * 6);
        Assert.True(player.Nearest<QMWChest>().isOpened);
        player.Use(player.Nearest<QMWChestInstance>().Object, "打开");
        player.Seconds(2);
        // The chest can be opened again but yields no second key: the first was spent on the other
        // chest, whose wheel is still there once.
        Assert.Equal((0, 1), (player.CountOf("宝箱钥匙"), player.CountOf("木质车轮")));

        player.StartAt(RaceStart);
        player.WalkTo(player.EnterRace().checkPointMgr.checkPointList[0].Object.Position);
        // The first gate now shows the silver medal's countdown, which means that the bronze one
        // is remembered.
        Assert.Contains(player.Texts(), text => text.StartsWith("森林赛道(银牌): "));
    }
}
