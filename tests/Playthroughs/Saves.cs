/*
 * Plays full cycles of saving and loading, mostly through the game's own menus, and checks that
 * the world, the menus and the files on disk agree. Tests that continue a world write down ids and
 * positions first and look things up by id afterwards, since the objects they held belong to the
 * scene before the load. Census, StackOn and Notes do this for the broadest test, and Continued
 * makes the comparison. Other tests work on the files directly, blocking, truncating or altering
 * them to see what the menu says and what it leaves untouched.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Tests.Playthroughs;

public class Saves
{
    /// <summary>
    /// Away from where the crate washes up, so a crate found here after a load shows that its move
    /// was saved.
    /// </summary>
    private static readonly Vector3 Aside = new(3, 0, -57);

    [Fact]
    public void AWorldComesBackAsItWasLeft()
    {
        using var player = new Playtester("start");
        player.Click("开始游戏");
        player.BeginWorld("农场");

        var crate = player.Pick("木箱");
        player.DropAt(Aside);
        var stand = player.Nearest("置物台");
        foreach (string name in (string[])["石头", "木箱", "石头"])
        {
            // Passes over the crate left at Aside and whatever already lies on a stand. Otherwise
            // the second stone picked could be the first one, taken off the stack again.
            player.Pick(player.Nearest<PickableObject>(item =>
                item.Object.Name == name && item.Object != crate && item.attachedPlace is null).Object);
            player.PlaceInto(stand);
        }

        player.Pick("礼物盒");
        player.Use("打开");
        player.Seconds(1);
        player.Pocket(player.NearestItem("甜菜"));
        player.Pick("水桶");
        player.ClosePopups();
        player.PutAway();
        player.OpenBackpack();
        // Pressing 2 with the bucket selected ties it to that slot. Continued presses 2 again
        // after the load and expects the bucket in hand.
        player.SelectPacked("水桶");
        player.Press(Actions.Num2);
        player.Use("关闭");
        var present = player.Prepare(Things.GiftBox, new(0, 0.5f, -40));
        // The contents are set on this one box while the game runs, so the save has to carry them.
        // Continued opens it and expects exactly 3 more sticks.
        present.Require<KiboGiftBox>().BindGiftPrefab(Things.Stick, 3);
        var ripe = player.PlotAt(new(-7.75f, 0, -38.5f));
        // The save is made with this beet in hand, a case of its own: after loading, the hands are
        // empty and the beet lies on the ground.
        player.Pull(player.Nearest("在土里的甜菜"));
        player.Until(() => player.Holding == "甜菜");
        // Things should be at rest before the census, because their positions are later compared
        // to within 0.05.
        player.Seconds(1);

        // The notes are built as an argument, and therefore before the save starts.
        player.SaveAndContinue(new Notes(Census(), StackOn(stand), player.Held!.Id, present.Id, ripe.Object.Id), Continued);
    }

    [Fact]
    public void MachinesWorkAfterContinuing()
    {
        using var player = Playtester.OnIsland(new(-39, 0, -20));
        player.SaveAndContinue(player =>
        {
            // A continued world puts the player at the usual start, not where the save was made,
            // so the way to the machine has to be set again.
            player.StartAt(new(-39, 0, -20));
            var machine = player.Nearest<KiboGashaponMachine>();
            player.PrepareCarrots(2, new(-35, 0, -20));
            player.Buy("扭蛋币");
            player.PlaceInto(machine.coinSlot.Object);
            player.Pull(machine.triggerPullable.Object);
            player.Until(() => player.CountOf("扭蛋") == 1);

            player.StartAt(new(-6, 0, 30));
            player.PrepareCarrots(3, new(-5, 0, 31));
            player.Buy("基础工作台蓝图");
            player.Build(Outposts.ShopYard);
            // Saves a world that was itself continued, so the bench built in between has to
            // survive a second round.
            player.SaveAndContinue(player =>
            {
                player.StartAt(new(-6, 0, 30));
                var bench = Assert.Single(Scene.FindAll<KiboWorkshop>());
                // The two stones go by the name 木头, the material that Fill is asked to put into
                // the bench below.
                player.Prepare(Things.Stone, new(-9, 0.6f, 27)).KnownAs("木头");
                player.Prepare(Things.Stone, new(-6, 0.6f, 27)).KnownAs("木头");
                player.Fill(bench.resourceArea, "木头", 2);
                player.Craft(bench, "长原木");
            });
        });
    }

    [Fact]
    public void TheMenuListsEachSaveAndRefusesABadName()
    {
        using var player = new Playtester(EscMenu.MainMenuScene, language: "en");
        player.Seconds(1);
        player.Snapshot("saves-start-menu");
        // As part of a path this name would climb out of the folder for saves. It must be refused
        // before a scene is loaded or any folder is made.
        player.TypeWorldName("../x");
        player.Click("新游戏");
        player.WaitToSee("That name will not do");
        Assert.Equal(EscMenu.MainMenuScene, Scene.Name);
        Assert.Empty(Directory.GetDirectories(DataFolder.Root));

        player.BeginWorld("Farm");
        var crate = player.NearestItem("木箱");
        player.Seconds(1);
        // Belongs to the first save. The second is made after the crate has moved to Aside, so the
        // crate's place tells which of the two was loaded.
        Vector3 washedUp = crate.Position;
        player.Save();
        player.Pick(crate);
        player.DropAt(Aside);
        player.Save();
        player.Press(Actions.Esc);
        player.Seconds(1);
        player.Snapshot("saves-pause-menu");
        player.Press(Actions.Esc);
        player.ReturnToMenu();
        Assert.Equal(["SaveFile1.save", "SaveFile2.save"], SaveFileMgrV2.Instance.GetAllSaveFiles().Select(Path.GetFileName).Order());

        player.Click("继续游戏");
        player.Click("Farm");
        player.Snapshot("saves-listed");
        player.Click("返回");
        // Asking for save 1 must bring back the crate where it washed up. Without a number, as
        // further down, it must lie near Aside, as in the second save.
        player.ContinueWorld("Farm", save: 1);
        Assert.InRange(Vector3.Distance(Scene.WithId(crate.Id)!.Position, washedUp), 0, 0.02f);
        player.ReturnToMenu();
        player.ContinueWorld("Farm");
        Assert.InRange(Vector3.Distance(Scene.WithId(crate.Id)!.Position.Flat, Aside), 0, 1.5f);
    }

    [Fact]
    public void AGamepadAloneBeginsSavesAndQuits()
    {
        using var player = new Playtester(EscMenu.MainMenuScene) { Using = Device.Gamepad };
        player.Press(PadButton.South);
        player.Arrive();

        player.Press(Actions.Esc);
        Vector3 stood = player.Position;
        // The stick is pushed with the pause menu open, and the player must stay within 0.05. Once
        // the menu is closed, walking must work again and cover between 1 and 5.
        Gamepad.SetSticks(Vector2.UnitX, Vector2.Zero);
        player.Seconds(0.5f);
        player.Halt();
        Assert.InRange(player.DistanceTo(stood), 0, 0.05f);
        player.Press(PadButton.East);
        player.Walk(Vector3.Forward, 0.5f);
        Assert.InRange(player.DistanceTo(stood), 1, 5);

        // A short interval brings the automatic save on quickly. Afterwards it is set to 300 so
        // that no further one upsets the count of files at the end.
        Scene.Find<EscMenu>()!.autoSaveInterval = 2;
        player.WaitToSee("自动存档成功OwO");
        Scene.Find<EscMenu>()!.autoSaveInterval = 300;
        player.Press(Actions.Esc);
        // Six steps down bring the selection to the entry that quits, so adding or moving a menu
        // entry changes this number.
        for (int i = 0; i < 6; i++)
        {
            player.Press(PadButton.Down);
        }

        player.Press(PadButton.South);
        Assert.True(Run.QuitRequested);
        Assert.Null(Scene.Find<LANRoomHost>());
        // One file is the automatic save, the other is written on quitting.
        Assert.Equal(2, Directory.GetFiles(DataFolder.PathOf("SaveFiles/我的小岛")).Length);
    }

    [Fact]
    public void TroubleWithTheDiskIsToldAndSurvived()
    {
        using var player = new Playtester(EscMenu.MainMenuScene);
        player.BeginWorld("Farm");
        player.Save();
        string good = Assert.Single(SaveFileMgrV2.Instance.GetAllSaveFiles());

        // A folder where the draft of the next save belongs stops even an administrator from writing it.
        string obstacle = Directory.CreateDirectory(SaveFileMgrV2.Instance.GetNewSaveFilePath() + ".draft").FullName;
        // Announced before the step that causes it, since the blocked save will report an error
        // naming SaveFile2.
        player.ExpectError("SaveFile2");
        player.Press(Actions.Esc);
        player.Click("退出游戏");
        player.WaitToSee("存档失败QWQ");
        // The failed save holds back the first attempt to quit, so that the player learns of it.
        // The second click quits although nothing could be saved.
        Assert.False(Run.QuitRequested);
        Assert.Equal([good], SaveFileMgrV2.Instance.GetAllSaveFiles());
        player.Click("退出游戏");
        Assert.True(Run.QuitRequested);

        Directory.Delete(obstacle);
        // Save 2 becomes the first 5000 characters of a good one, so its JSON breaks off. Save 3
        // stays complete but has one value changed, which is to be refused with the error expected
        // below.
        File.WriteAllText(good.Replace("SaveFile1", "SaveFile2"), File.ReadAllText(good)[..5000]);
        File.WriteAllText(good.Replace("SaveFile1", "SaveFile3"), File.ReadAllText(good).Replace("\"114514\"", "\"0\""));
        player.ExpectError("Wrong Save Magic!");
        player.Click("返回主菜单");
        player.ChooseSave("Farm");
        player.WaitToSee("读档失败");
        player.Snapshot("saves-load-failed");
        player.ClosePopups();
        player.ContinueWorld("Farm", save: 1);
        // The refused files are still there beside the good one: 1 + 2 = 3.
        Assert.Equal(3, SaveFileMgrV2.Instance.GetAllSaveFiles().Count);
    }

    [Fact]
    public void ASaveAsksForItsPasswordAndIsNotCalledDamaged()
    {
        // The two messages must not be confused: the first is for a save that another password
        // would open, the second for one that is broken.
        const string Asked = "有的存档需要当初的存档密码，没有列出来。", Damaged = "有的存档已经损坏，没有列出来。";
        string folder = Directory.CreateTempSubdirectory("fernhallow-").FullName;
        try
        {
            SaveSteps.SetSavePassword(folder, "lantern");
            using var player = new Playtester(EscMenu.MainMenuScene, dataFolder: folder);
            player.BeginWorld("Farm");
            var crate = player.Pick("木箱");
            player.DropAt(Aside);
            player.Save();
            player.ReturnToMenu();
            // Starts like a plain save but breaks off, so it counts as damaged whichever password
            // is set.
            File.WriteAllText(SaveFileMgrV2.Instance.GetNewSaveFilePath(), "{\"World-Simple\": {\"value\": [");
            string[] files = [.. Directory.GetFiles(SaveFileMgrV2.Instance.currentSaveFileDir).Order()];
            // Listing saves must never change them, not even with a wrong password, so names and
            // bytes are recorded here and compared after the other process is done.
            byte[][] before = [.. files.Select(File.ReadAllBytes)];

            using (TestProcess restarted = OtherProcess.Start(ListedInTheRealWindow, folder))
            {
                restarted.Finish();
            }

            Assert.Equal(files, Directory.GetFiles(SaveFileMgrV2.Instance.currentSaveFileDir).Order());
            Assert.Equal(before, files.Select(File.ReadAllBytes));
            player.ExpectError("cannot be read");
            player.Click("继续游戏");
            player.Click("Farm");
            player.WaitToSee(Damaged);
            player.Seconds(0.5f);
            player.Snapshot("saves-damaged-left-out");
            // Single also checks that the damaged file has no entry in the list.
            player.Click(Assert.Single(SaveFileUIMgr.Instance.listLayer2.Children));
            player.Arrive();
            Assert.InRange(Vector3.Distance(Scene.WithId(crate.Id)!.Position.Flat, Aside), 0, 1.5f);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // A game started anew, with a wrong password and then with the right one.
        static void ListedInTheRealWindow(string folder)
        {
            // With the wrong password both messages appear and nothing is listed. With the right
            // one only the damaged file is reported and the good save is listed.
            foreach ((string password, string[] toasts, int listed) in new[] { ("lanterns", new[] { Asked, Damaged }, 0), ("lantern", [Damaged], 1) })
            {
                SaveSteps.SetSavePassword(folder, password);
                using var player = new WindowPlayer(EscMenu.MainMenuScene, dataFolder: folder);
                player.ExpectError("cannot be read");
                player.Click("继续游戏");
                player.Click("Farm");
                Array.ForEach(toasts, toast => player.WaitToSee(toast));
                player.Seconds(0.5f);
                // Waiting for the expected messages cannot show that another is absent, so this
                // checks that the request for a password appears in the first round only.
                Assert.Equal(toasts.Contains(Asked), Playtester.LabelsShowing(Asked).Any());
                Assert.Equal(listed, SaveFileUIMgr.Instance.listLayer2.Children.Count);
            }
        }
    }

    [Fact]
    public void ABicycleThatWasRiddenAtTheSaveCanBeRiddenAgain()
    {
        using var player = Playtester.OnIsland(new(18, 0, -24));
        var bicycle = player.Board("自行车").Object;
        player.Ride(Vector3.Back + Vector3.Left, 0.75f);
        player.Seconds(2);
        // Hands over the id and position as plain values, because the bicycle object itself
        // belongs to the world before the load.
        player.SaveAndContinue((bicycle.Id, bicycle.Position), (player, left) =>
        {
            Assert.InRange(Vector3.Distance(Scene.WithId(left.Id)!.Position, left.Position), 0, 0.2f);
            player.StartAt(left.Position + Vector3.Left * 3);
            player.Board("自行车");
            player.Ride(Vector3.Left, 1);
            // The player is set down 3 to the left of the bicycle's old place and then rides
            // further left, so the distance ends above 3 only if the bicycle really moves.
            Assert.InRange(player.DistanceTo(left.Position), 3, 15);
        });
    }

    [Fact]
    public void TheDevelopmentSceneSavesAndLoadsByKey()
    {
        using var player = Playtester.In("saves");
        player.Press(Key.C);
        var crate = player.Pick("木箱");
        player.DropAt(new(0, 0, -3));
        player.Seconds(1);
        player.Press(Key.F5);

        player.Press(Key.L);
        player.Arrive();
        Assert.InRange(Vector3.Distance(player.NearestItem("木箱").Position, crate.Position), 0, 0.05f);
        player.Press(Key.F9);
        player.Press(Key.C);
        player.Seconds(1);
        // One of each: a load that left the earlier things standing beside the new ones would give
        // two.
        Assert.Equal((1, 1), (player.CountOf("礼物盒"), player.CountOf("木箱")));
        Assert.Empty(Scene.FindAll<KiboHorseComponent>());
    }

    /// <summary>
    /// Compares the continued world with the notes first, then uses what was saved. The order
    /// matters, since opening the box and harvesting change the things that the census counts.
    /// </summary>
    private static void Continued(Playtester player, Notes before)
    {
        player.Seconds(1);
        List<Thing> now = Census();
        // Positions are blanked so that id, name and active state must match exactly, while
        // positions get a tolerance in the next check.
        Assert.Equal(before.Things.Select(thing => thing with { At = default }), now.Select(thing => thing with { At = default }));
        // Zip pairs things by place in the list, which is right only because both lists are sorted
        // by id and were just found to hold the same ids. The held beet is left out because it
        // drops to the ground.
        Assert.Empty(before.Things.Zip(now).Where(pair =>
            pair.First.Id != before.Held && Vector3.Distance(pair.First.At, pair.Second.At) > 0.05f));

        Assert.Null(player.Held);
        Assert.InRange(player.DistanceTo(Places.Start), 0, 0.5f);
        Assert.InRange(Scene.WithId(before.Held)!.Position.Y, 0, 0.45f);
        Assert.Equal(3, before.Stack.Length);
        Assert.Equal(before.Stack, StackOn(player.Nearest("置物台")));
        Assert.Equal((1, 1), (player.Packed("甜菜"), player.Packed("水桶")));
        Assert.False(player.Sees("解锁"));

        player.Press(Actions.Num2);
        Assert.Equal("水桶", player.Holding);
        // Taking the bucket out must not leave a second one behind in the pack.
        Assert.Single(Scene.FindAll<KiboBucket>());
        player.PutAway();
        // Other sticks may lie about the island, so only the increase is checked.
        int sticks = player.CountOf("树枝");
        player.Pick(Scene.WithId(before.Present)!);
        player.Use("打开");
        Assert.Equal(sticks + 3, player.CountOf("树枝"));
        player.Harvest(Scene.WithId(before.RipePlot)!.Require<KiboFallowLand>());
        Assert.Equal("胡萝卜", player.Holding);
    }

    /// <summary>
    /// Lists the marked things, inactive ones included, sorted by id so that two censuses can be
    /// compared entry by entry.
    /// </summary>
    private static List<Thing> Census() =>
    [
        .. Scene.FindAll<QMWSaveGameObject>(includeInactive: true)
            .Select(marker => new Thing(marker.Object.Id, marker.Object.Name, marker.Object.ActiveSelf, marker.Object.Position))
            .OrderBy(thing => thing.Id),
    ];

    /// <summary>
    /// Keeps the order of the slot's list, so comparing two results also checks the order of the
    /// stack.
    /// </summary>
    private static long[] StackOn(SceneObject stand) =>
        [.. stand.GetInChildren<BaseItemSlot>()!.holdingItemList.Select(item => item.Object.Id)];

    /// <summary>
    /// As a record it compares by value, which lets whole lists be checked with one Equal.
    /// </summary>
    private sealed record Thing(long Id, string Name, bool IsOn, Vector3 At);

    /// <summary>
    /// Holds ids instead of objects, so it stays usable after the scene has been replaced.
    /// </summary>
    private sealed record Notes(List<Thing> Things, long[] Stack, long Held, long Present, long RipePlot);
}
