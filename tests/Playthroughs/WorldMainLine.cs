/*
 * Follows the steps that the story depends on, from felling a tree and mending the bridge to the
 * locked gate, the chests and the temple. Each test starts beside its subject and is given the
 * tools it needs, then lets one result unlock the next, such as a chest's key opening another
 * chest. Refusals are checked as well as successes: a hungry player can't chop, a wrong key gets
 * no offer, and a later bud stays hidden until its turn. Hands matter to the order, so tools are
 * put away or dropped before something else is picked up.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>What the island's story runs through: trees, the bridge, keys and chests.</summary>
public class WorldMainLine
{
    [Fact]
    public void A_tree_falls_piece_by_piece_but_not_on_an_empty_stomach()
    {
        using var player = Playtester.OnIsland(new(-21.5f, 0, 4.5f));
        var tree = player.Nearest<QMWStackTree>();
        player.PrepareInHand(Things.Axe);
        // The player hasn't been fed yet, so this blow must bring the hunger message and leave the
        // lowest piece at its 30 hp.
        player.SwingAt(tree.Object);
        player.WaitToSee("肚子好饿...砍不动树了...");
        Assert.Equal(30, tree.GetBottomTruck()!.Require<Damagable>().hp);
        player.Snapshot("world-grove");

        var belly = player.PrepareFed();
        // The tree has three pieces, so the count left after each cut runs 2, 1, 0.
        for (int left = 2; left >= 0; left--)
        {
            player.ChopOnePiece(tree);
            Assert.Equal(left, tree.truckList.Count);
            player.Snapshot($"world-tree-{left}-left");
        }
        // Each piece gives one wood, and the same three cuts leave the belly at 21.
        Assert.Equal((3, 21), (player.CountOf("木头"), belly.power));
        player.PutAway();
        player.Pick("木头");
    }

    [Fact]
    public void Three_long_logs_mend_the_bridge()
    {
        using var player = Playtester.OnIsland(new(0, 0, 39));
        int announced = 0;
        // The callback is registered before any mending, so the counter sees each event from the
        // first log on.
        EasyEvent.RegisterCallback("BridgeFixed", () => announced++);
        player.Walk(Vector3.Forward, 2);
        // Walking on for two seconds must not carry the player past the south bank while the
        // bridge is broken.
        Assert.True(player.Position.Z < Places.River.South);
        player.Snapshot("world-bridge-broken");

        for (int i = 1; i <= 3; i++)
        {
            player.MendBridge();
            // The event comes once for every log, not just when the bridge is whole.
            Assert.Equal(i, announced);
            player.Snapshot($"world-bridge-{i}");
        }
        // Z 54 lies beyond the river, so arriving there shows that the mended bridge carries the
        // player.
        player.WalkTo(new Vector3(0, 0, 54));
    }

    [Fact]
    public void The_backyard_key_leads_from_chest_to_chest_to_a_bicycle()
    {
        using var player = Playtester.OnIsland(Places.Gate + Vector3.Left * 4);
        var gate = player.Nearest<QMWDoor>().Object;
        // The wrong key comes first: with the temple's key in hand the gate must not even offer to
        // be unlocked.
        player.PrepareInHand(Keys.Temple);
        player.WalkTo(gate);
        Assert.False(player.IsOffered("开锁"));
        player.Snapshot("world-gate");
        player.Drop();

        player.PrepareInHand(Keys.Backyard);
        player.Use(gate, "开锁");
        // Unlocking uses up both sides: the gate goes and the key leaves the hand.
        player.Until(() => gate.IsGone() && player.Held is null);

        var red = player.Nearest<QMWChestInstance>().Object;
        // Opening, closing and opening again must leave one key, not two, so the chest can't be
        // emptied twice.
        foreach (string label in (string[])["打开", "关闭", "打开"])
        {
            player.Use(red, label);
            // The lid needs time to move before the opposite label is offered.
            player.Seconds(1.5f);
        }
        Assert.Equal(1, player.CountOf("宝箱钥匙"));
        player.Pick("宝箱钥匙");
        player.Snapshot("world-chests");
        player.Use(player.Nearest<QMWChest>().Object, "开锁");
        player.Seconds(1);
        player.Pick("木质车轮");
        player.Snapshot("world-broken-bicycle");
        player.Use(player.Nearest<BrokenBicycle>().Object, "修复自行车");
        player.Seconds(0.5f);
        player.Use(player.Nearest<PBVehicle>().Object, "上车");
        player.Until(() => player.State == QMWPlayerState.Riding);
    }

    [Fact]
    public void The_mud_hurts_until_it_is_washed_away_and_the_greedy_chest_swallows()
    {
        using var player = Playtester.OnIsland(new(59, 0, -19));
        var stone = player.PrepareInHand(Things.Stone);
        player.PlaceInto(player.Nearest<ChestEatSlot>().Object);
        player.Until(() => stone.IsGone(), 1);
        var mud = player.Nearest<KiboDirtyMud>().Object;
        player.WalkTo(mud.Position);
        player.WaitToSee("可恶的污泥！要用水来清洗它！");
        player.Snapshot("world-mud");

        // The player backs off from the mud before taking the bucket and pours from four units
        // away.
        player.WalkTo(mud.Position + Vector3.Back * 4);
        player.PrepareInHand(FarmTools.Bucket);
        player.Water(mud.Position);
        player.Until(mud.IsGone, 1);
    }

    [Fact]
    public void The_buds_lead_to_the_key_that_opens_the_temple()
    {
        using var player = Playtester.OnIsland(new(-46, 0, 56));
        player.PrepareInHand(Things.WoodenSword);
        var buds = player.Nearest<KiboBudTrailMgr>().buds;
        // Zip pairs each bud with its successor, so buds a, b, c give (a, b) and (b, c). The next
        // one must be hidden before the blow and active straight after it; the last bud is checked
        // but not struck here.
        foreach (var (bud, next) in buds.Zip(buds.Skip(1)))
        {
            Assert.False(next.Object.IsActive);
            player.SwingAt(bud.Object);
            Assert.True(next.Object.IsActive);
        }
        player.Snapshot("world-buds");
        player.PutAway();
        player.Pick("神秘钥匙");

        // The tag picks out the temple's door, as the gate is a QMWDoor too.
        var door = player.Nearest<QMWDoor>(door => door.keyTag == Keys.TempleTag).Object;
        player.Focus(door);
        player.Snapshot("world-temple");
        player.Use("开锁");
        player.Use(player.Nearest<QMWChestInstance>().Object, "打开");
        player.Until(() => player.CountOf("金胡萝卜") == 1);

        var page = player.Pick("神庙手记").Require<KiboBook>().bookUI;
        // The page is open only while the action is held, so the wait and the picture must happen
        // inside this callback, and the page must close after it.
        player.Hold(Actions.ThirdInteract, () =>
        {
            player.Until(() => page.IsActive, 1);
            player.Snapshot("world-temple-inside");
        });
        player.Until(() => !page.IsActive, 1);
        player.Drop();

        var jar = player.Pick("陶罐");
        // The jar is carried a little way off before it is let go, and the fall must break it.
        player.Walk(Vector3.Back, 0.3f);
        player.Drop();
        player.Until(() => jar.IsGone(), 2);

        var ropeEnd = player.Nearest<RopeAnimator>().segments[^1];
        // The sway is measured from the rope's own X, and the last segment must pass it by 0.03 on
        // one side and then the other, which a rope that merely hangs askew would not do.
        float rest = player.Nearest<RopeAnimator>().Object.Position.X;
        player.Until(() => ropeEnd.Position.X > rest + 0.03f);
        player.Until(() => ropeEnd.Position.X < rest - 0.03f);
    }

    [Fact]
    public void A_pulled_carrot_reveals_the_next_and_a_key_dropped_in_the_sea_comes_back()
    {
        using var player = Playtester.OnIsland();
        var carrots = player.Nearest<KiboCarrotTrail>().pullables;
        player.Pull(carrots[0].Object);
        Assert.Equal("胡萝卜", player.Holding);
        // The next carrot comes with a delay: it is still hidden right after the pull and has up
        // to 2.6 seconds to appear.
        Assert.False(carrots[1].Object.IsActive);
        player.Until(() => carrots[1].Object.IsActive, 2.6f);

        // The points lie on different sides of the island, so a return that works along one shore
        // only would fail.
        foreach (var lost in (Vector3[])[new(0, 1, -66), new(20, 1, -85), new(-50, 1, -53), new(20, 1, 45), new(-20, 1, -47)])
        {
            var key = player.Prepare(Keys.Backyard, lost);
            player.Seconds(2);
            // Being inside the borders isn't enough, since a key in the pond would be out of reach
            // as well.
            Assert.True(
                Borders.Enclose(key.Position)
                    && !Places.PondWater.Contains(key.Position), $"A key lost at {lost} lies at {key.Position}.");
        }
    }
}
