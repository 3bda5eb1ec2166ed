/*
 * Plays longer stretches of the game as a guest: riding, building, farming, cooking, racing and
 * mashing keys. Each test acts through Plays in the host's world and checks through Do and Ask
 * what the guest's own screen shows. The host must meanwhile stay undisturbed, with its own
 * camera, windows and freedom to walk. Several tests end by comparing both worlds, and some let
 * the guest leave in an awkward state to see what remains.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>What a guest can do on the host's island, and what its own screen shows meanwhile.</summary>
public class CoopDeeds
{
    [Fact]
    public void TheCameraFollowsAGuestOntoABicycleAndIntoAFall()
    {
        using var host = Playtester.OnIsland();
        using var guest = new Guest(host).Join();
        guest.Plays(player =>
        {
            player.StartAt(new(18, 0, -24));
            player.Board("自行车");
            player.Ride(Vector3.Back + Vector3.Left, 0.75f);
            player.Ride(Vector3.Left, 1.5f);
            // Lets the bicycle come to rest, because the camera check compares with a position
            // read once.
            player.Seconds(1.5f);
        });
        ExpectCameraOn(guest, host.Nearest("自行车"));
        guest.Do(guest => guest.Snapshot("coop-riding"));

        guest.Plays(player =>
        {
            player.Dismount();
            // Walks well away from the bicycle, so that a camera still fixed on it would fail the
            // next check.
            player.WalkTo(new Vector3(0, 0, -36));
        });
        ExpectCameraOn(guest, guest.Body);

        guest.Plays(player =>
        {
            player.StartAt(new(-70, 0, -31));
            player.Steer(new Vector3(-72.5f, 0, -35) - player.Position);
            player.Until(() => player.IsDown);
            player.Steer(Vector3.Zero);
            player.Seconds(1.5f);
        });
        // After a fall the camera has to follow the Body bone of the fallen skeleton.
        ExpectCameraOn(guest, guest.Body.Require<KiboPlayer>().pbSkeleton!.Bone("Body"));
        guest.Do(guest => guest.Snapshot("coop-fallen"));
        Assert.True(host.CameraIsOn(host.Body.Position) && !host.IsDown);

        // The guest leaves while still lying down. Its name must go within a second, and the
        // following wait gives the ragdoll time to be cleared from the host's scene.
        guest.Do(guest => guest.ReturnToMenu());
        host.Until(() => PlayerDictionary.GetAllPlayers() is ["P1"], 1);
        host.Seconds(4);
        Assert.DoesNotContain(Scene.Roots, root => root.Source == Players.Ragdoll);
    }

    [Fact]
    public void AGuestBuysBuildsAndCraftsWhileTheHostWalksOn()
    {
        using var host = Playtester.OnIsland();
        using var guest = new Guest(host).Join();
        KiboWorkshop bench = null!;
        guest.Plays(player =>
        {
            player.StartAt(new(-6, 0, 30));
            // The carrots are laid out ahead for the purchase that follows.
            player.PrepareCarrots(3, new(-5, 0, 31));
            player.StepUpTo(player.CounterOf("基础工作台蓝图").Object);
        });
        guest.Do(guest =>
        {
            guest.WaitToSee("基础工作台蓝图");
            guest.Seconds(1);
            guest.Snapshot("coop-price");
        });

        guest.Plays(player =>
        {
            player.Buy("基础工作台蓝图");
            player.AimKitAt(Outposts.ShopYard);
        });
        guest.Do(guest =>
        {
            // Looks in the guest's own scene for the see-through preview of the building, close to
            // where the guest stands.
            Assert.Contains(Scene.FindAll<MeshView>(), view =>
                view is { Mesh: not null, Material.SeeThrough: true } && guest.DistanceTo(view.Object.Position) < 5);
            guest.Snapshot("coop-ghost");
            guest.Use("建造");
        });

        guest.Plays(player =>
        {
            // Gives the confirmed building time to appear before it is looked up.
            player.Seconds(1);
            bench = player.Nearest<KiboWorkshop>();
            player.Prepare(Trees.Log, new(-9, 0.6f, 27));
            player.Prepare(Trees.Log, new(-6, 0.6f, 27));
            player.Fill(bench.resourceArea, "木头", 2);
            player.StepUpTo(bench.Object);
            player.Use("使用工作台");
        });
        guest.Do(guest =>
        {
            guest.WaitToSee("长原木");
            // Both logs were put in on the host's side, so finding them here shows that the
            // bench's stock reached the guest.
            Assert.Equal(2, KiboWorkshopHandler.Instance.GetPlayerResInfoDict(guest.Name)["木头"]);
            // Steps through the products until the wanted one is the entry marked in red; its name
            // may appear in the text before it is selected.
            while (!KiboWorkshopUIMgr.Instance.productText.Text.Contains("<color=red>长原木"))
            {
                guest.Use("下一个");
            }

            guest.Snapshot("coop-workbench");
        });
        // The open workbench belongs to the guest's screen alone, and the host walks off while it
        // is in use.
        Assert.False(KiboWorkshopUIMgr.Instance.workshopUI.IsActive);
        host.WalkTo(new Vector3(0, 0, -54));

        int logs = host.CountOf("长原木");
        guest.Do(guest =>
        {
            guest.Use("制作");
            // The guest leaves the bench directly after ordering, and the product must still turn
            // up in the host's world exactly once.
            guest.Use("退出工作台");
            guest.Until(() => !KiboWorkshopUIMgr.Instance.workshopUI.IsActive, 1);
        });
        Assert.Equal(logs + 1, host.CountOf("长原木"));
        host.ExpectTheSameWorld(guest);
    }

    [Fact]
    public void AGuestFarmsEatsAndChopsAndSharesTheCountdown()
    {
        using var host = Playtester.OnIsland();
        using var guest = new Guest(host).Join();
        // One plot length forward from the start of the first field.
        var plot = host.PlotAt(Farm.FirstField + Vector3.Forward * Plots.Size);
        guest.Plays(player =>
        {
            player.Pick("番茄种子");
            player.Sow(plot);
            // Hands are emptied between the jobs, since seeds, bucket and harvest each need them.
            player.PutAway();
            player.Pick("水桶");
            player.Water(plot.Object.Position);
            player.PutAway();
            player.Harvest(plot);
            player.Drop();
            player.PrepareInHand(Foods.RoastTomato);
            player.Eat();
        });
        guest.Do(guest => guest.WaitToSee("/30"));
        // The display that the meal brings up is for the guest who ate and must not show on the
        // host's screen.
        Assert.False(host.Sees("/30"));

        guest.Plays(player =>
        {
            player.StartAt(new(-46, 0, 6));
            player.PrepareInHand(Things.Axe);
            player.Use(player.Nearest("Bell"), "开始比赛");
            // Takes a contest tree that still has trunk pieces, as there is nothing to chop on an
            // empty one.
            player.ChopOnePiece(player.Nearest<QMWStackTree>(tree => tree.isGameTree && tree.truckList.Count > 0));
        });
        float left = guest.Ask(guest =>
        {
            guest.WaitToSee("伐木工: ");
            guest.Snapshot("coop-contest");
            return Scene.Find<MiniGameTimerUI>()!.timeRemained;
        });
        // The host's clock is read a moment after the guest's, so it may show slightly less: 60.0
        // against 59.9 gives 0.1 and passes. A negative result would mean that the guest runs
        // behind.
        Assert.InRange(left - Scene.Find<MiniGameTimerUI>()!.timeRemained, 0, 0.2f);
        host.ExpectTheSameWorld(guest);
        // Waits for the contest to run out and for its score to leave the guest's screen.
        guest.Do(guest => guest.Until(() => !guest.Sees("伐木工: "), 90));
    }

    [Fact]
    public void AGuestTowsCooksRacesAndLeavesInTheSaddle()
    {
        using var host = Playtester.OnIsland();
        using var guest = new Guest(host).Join();
        var cart = host.Nearest("拖车").Require<DraggableObject>();
        guest.Plays(player =>
        {
            player.StartAt(cart.Object.Position + cart.Object.Forward * 3.5f);
            player.Use(cart.pullable!.Object, "用绳牵");
            player.WalkTo(new Vector3(19, 0, -30.5f));
            // The cart has to trail behind the walker, neither running into them nor being left
            // behind.
            Assert.InRange(player.DistanceTo(cart.Object.Position), 2, 4);
        });
        // Compared while the rope is still attached, so the towing itself is covered; the guest
        // lets go afterwards.
        host.ExpectTheSameWorld(guest);
        guest.Do(guest =>
        {
            guest.Snapshot("coop-towing");
            guest.Use("松手");
        });

        guest.Plays(player =>
        {
            player.StartAt(new(-22, 0, 28));
            player.PrepareInHand(Kits.Pot);
            var pot = player.Build(Outposts.FactoryYard).Require<KiboPot>();
            // Each tomato goes from the hand into the pot, so a new one is prepared on every
            // round.
            for (int i = 0; i < 3; i++)
            {
                player.PrepareInHand(Crops.Tomato);
                player.AddTo(pot);
            }

            player.Cook(pot);
            player.Pick("番茄汤");
            player.Drop();

            player.StartAt(new(11, 0, 4.5f));
            var race = player.EnterRace();
            player.RunCourse(race);
            Assert.Equal(1, race.curTimeLevel);

            player.StartAt(new(18, 0, -24));
            player.Board("自行车");
            player.Ride(Vector3.Back + Vector3.Left, 0.75f);
        });
        // The guest quits without dismounting. The host can board two seconds later only if the
        // seat was given up with the departing player.
        guest.Do(guest => guest.ReturnToMenu());
        host.StartAt(new(10, 0, -24));
        host.Seconds(2);
        host.Board("自行车");
    }

    [Fact]
    public void AGuestMashesKeysAllOverTheIslandWithoutTroublingTheHost()
    {
        using var host = Playtester.OnIsland(new(0, 0, 10));
        using var guest = new Guest(host).Join();
        Vector3 stood = host.Position;
        // The fixed seed makes the monkey choose from the same random sequence on every run.
        guest.Plays(player => new Monkey(seed: 4).Play(player, minutes: 4));

        // Popups that the guest's doings raised on the host are closed first, so that the host can
        // walk freely in the final check.
        host.ClosePopups();
        Assert.InRange(host.DistanceTo(stood), 0, 1);
        Assert.True(host.CameraIsOn(host.Body.Position));
        host.WalkTo(stood + Vector3.Forward * 3);
        host.ExpectTheSameWorld(guest);
    }

    [Fact]
    public void AGuestJoinsAContinuedWorld()
    {
        using var host = Playtester.OnIsland();
        host.Pick("礼物盒");
        host.Use("打开");
        host.Pick("木箱");
        host.PlaceInto(host.Nearest("置物台"));
        // The callback gets the host of the continued world, and the guest joins under the name of
        // that save.
        host.SaveAndContinue(host =>
        {
            using var guest = new Guest(host).Join("Playthrough");
            host.ExpectTheSameWorld(guest);
            guest.Plays(player =>
            {
                player.Pick("石头");
                player.PlaceInto(player.Nearest("置物台"));
            });
            // One item is the crate shelved before saving, the other the stone the guest has just
            // added, so the restored shelf also accepts new things.
            Assert.Equal(2, host.Nearest("置物台").GetInChildren<BaseItemSlot>()!.holdingItemList.Count);

            guest.Plays(player => player.Focus(player.Nearest<QMWEasyChatInstance>().Object));
            // The spoken line is read from the host's talker and handed to the guest as an
            // argument, so the guest has to show exactly the same text.
            string line = host.Nearest<QMWEasyChatInstance>(talker => talker.isChatting).curContent;
            guest.Do(line, (guest, line) =>
            {
                guest.WaitToSee(line);
                guest.Seconds(2);
                guest.Snapshot("coop-sign");
            });
        });
    }

    /// <summary>
    /// The position is read here once, from the object as this side knows it, and sent to the
    /// guest, whose camera has 1 second to settle on it. The object should therefore be at rest.
    /// </summary>
    private static void ExpectCameraOn(Guest guest, SceneObject thing) =>
        guest.Do(thing.Position, (guest, point) => guest.Until(() => guest.CameraIsOn(point), 1));
}
