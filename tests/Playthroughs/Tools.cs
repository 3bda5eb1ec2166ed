/*
 * Plays through picking up, storing, binding and using portable things, from axe and vacuum to
 * camera and balls. Each test starts its own Playtester on the island or in the "tools" scene,
 * prepares what it needs, then acts through clicks, keys and prompts as a player would. Results
 * are read from the hand, the pack counts and the components of nearby objects. Steps within a
 * test build on each other, because what is held, packed or bound carries over to the next one.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The backpack, the launchers, the toys and what is felled and dug up, on the island.</summary>
public class Tools
{
    private static readonly Vector3 Range = new(15, 0, -14), Playground = new(12, 0, -63), OpenPath = new(0, 0, -36);

    [Fact]
    public void AToolIsUnlockedOncePutAwayAndTakenOutAgain()
    {
        using var player = Playtester.OnIsland(OpenPath);
        var axe = player.Pick(player.Prepare(Things.Axe, OpenPath + new Vector3(0, 0.3f, 2)));
        player.WaitToSee("解锁新工具: 斧头");
        player.Seconds(0.6f);
        player.Snapshot("new-tool");
        player.Click("知道啦");
        Assert.False(player.IsOffered("放下"));

        player.Click("收起");
        player.Seconds(2);
        Assert.Null(player.Held);
        // A tool put away is kept alive far below the ground, not destroyed, which is why the same
        // object can be handed back further down.
        Assert.Equal(-1000, axe.Position.Y, 0.01f);

        player.TakeOut("斧头");
        Assert.Same(axe, player.Held);
        // The unlock popup belongs to the first pick-up and must not return when the tool is taken
        // out again.
        Assert.False(player.Sees("知道啦"));
        player.Press(Actions.Bag);
        Assert.False(player.BackpackIsOpen);
    }

    [Fact]
    public void TheRowThatIsClickedIsWhatComesOutAndWhatANumberKeyIsBoundTo()
    {
        using var player = Playtester.OnIsland(OpenPath, "en");
        player.PreparePacked(Thickets.Cauliflower);
        for (var i = 0; i < 3; i++)
        {
            player.Pocket(player.Prepare(Things.Beet, player.Position + new Vector3(0, 0.3f, 1.6f)));
        }

        player.PreparePacked(Crops.Carrot, 2);
        player.OpenBackpack();
        // With the backpack open, movement input must leave the player where they stood; the spot
        // is compared again once the pack is closed.
        var stoodAt = player.Position;
        player.Walk(Vector3.Forward, 0.5f);
        Assert.True(player.DistanceTo(stoodAt) < 0.1f);

        player.Click("Small items");
        // Rows are found by their count. One cauliflower, three beets and two carrots are packed,
        // so "x3" can only mean the beets.
        player.Click("x3");
        // The number key binds the row chosen at that moment, so it has to be pressed before the
        // carrot row is clicked.
        player.Press(Actions.Num2);
        player.WaitToSee("[2] Beet");
        player.Snapshot("backpack");
        player.Click("Carrot");
        player.Click("Take out");
        Assert.Equal(("胡萝卜", 1, false), (player.Holding, player.Packed("胡萝卜"), player.BackpackIsOpen));

        // Swapping by number returns the held item to the pack: the carrots go from 1 back to 2,
        // while the beets drop from 3 to 2 as one comes to hand.
        player.Press(Actions.Num2);
        Assert.Equal(("甜菜", 2, 2), (player.Holding, player.Packed("甜菜"), player.Packed("胡萝卜")));
        player.PutAway();
        player.OpenBackpack();
        player.Click(KiboBackpackMgr.Instance.exitButton!.Object);
        player.Walk(Vector3.Back, 0.5f);
        Assert.True(player.DistanceTo(stoodAt) > 1);
    }

    [Fact]
    public void OnAGamepadTheStickChoosesAndTheDPadBinds()
    {
        using var player = Playtester.OnIsland(OpenPath, "jp");
        player.Using = Device.Gamepad;
        Array.ForEach([Toys.Football, Toys.InstantCamera, Toys.Basketball, Launchers.WaterGun], toy => player.PreparePacked(toy));
        player.OpenBackpack();
        // With a gamepad in use and the pack open, the stick moves the choice between entries
        // instead of the player. The two nudges must end on the camera, the second toy packed.
        player.Walk(Vector3.Left, 0.1f);
        player.Walk(Vector3.Back, 0.1f);
        player.Press(PadButton.Down);
        player.Snapshot("backpack-gamepad");
        player.Press(PadButton.RightShoulder);
        Assert.False(player.BackpackIsOpen);

        // The same button that bound the entry in the open backpack takes the bound item out once
        // the backpack is closed.
        player.Press(PadButton.Down);
        Assert.Equal("即时相机", player.Holding);
    }

    [Fact]
    public void HoldingTheKeyFeedsASellerOneItemAfterAnother()
    {
        using var player = Playtester.OnIsland(new Vector3(-10, 0, -16));
        var mouth = player.Nearest<QMWLossySlot>();
        player.PreparePacked(Things.Beet, 5);
        player.WalkTo(mouth.Object, within: 2.5f);
        var fed = 0;
        // Counts what the seller accepts, so that items fed and items left in the pack can be
        // checked against each other.
        mouth.acceptItemCallbacks += (_, _) => fed++;

        player.SelectPacked("甜菜");
        // Half a second of holding feeds three of the five beets and leaves two. The single press
        // after it brings the total to four.
        player.Use("持续\n扔出", 0.5f);
        Assert.Equal((3, 2), (fed, player.Packed("甜菜")));
        player.Use("扔出");
        Assert.Equal((4, false), (fed, player.BackpackIsOpen));
    }

    [Fact]
    public void BeetsAreVacuumedUpAndFiredAtThePointer()
    {
        using var player = Playtester.OnIsland(Range);
        player.Snapshot("range");
        player.Pick("甜菜吸尘器");
        player.WalkTo(new Vector3(17.6f, 0, -12.6f), within: 0.3f);
        // The two decoys test different limits: the carrot lies behind the player, out of the
        // pull, and the hat lies ahead but is not something the vacuum takes.
        var behind = player.Prepare(Crops.Carrot, player.Position + new Vector3(1.2f, 0.3f, -1.2f));
        var toy = player.Prepare(Toys.SunHat, player.Position + new Vector3(1, 0.3f, 2));
        player.PointAt(player.Position + Vector3.Forward * 4);
        player.Seconds(1);

        // One that lies in a slot just by the nozzle stays there.
        var nozzle = player.Held!.Require<CarrotVacuum>().vacuumPos.Position;
        // The stand is placed from the nozzle's actual position, so this has to wait until the
        // player has walked into place and turned to the pointer.
        var stand = Scene.Create("Stand", nozzle + new Vector3(0.3f, -0.2f, 0.2f));
        var slotted = player.Prepare(Crops.Carrot, stand.Position);
        slotted.Require<PickableObject>().PlacedTo(null, stand.Slot(Vector3.Zero));
        // The key stays down for the whole callback, so the waits, the step back and the final
        // count all happen under one unbroken pull.
        player.Hold(Actions.ThirdInteract, () =>
        {
            player.Seconds(0.9f);
            player.Snapshot("vacuum");

            // One that has rolled past the nozzle is only pulled again once it is in front.
            player.Seconds(1.5f);
            player.Walk(Vector3.Back, 0.15f);
            player.Until(() => player.Packed("甜菜") == 4, 6);
        });
        Assert.True(behind.IsAlive() && toy.IsAlive());
        Assert.Equal((stand, true), (slotted.Get<PickableObject>()?.attachedPlace?.Object, slotted.GetDist(stand) < 0.2f));

        player.PutAway();
        player.Pick("甜菜发射器");
        player.ClosePopups();
        var target = player.Nearest("靶子");
        var hits = 0;
        target.Require<Damagable>().onGetDamage.AddListener(() => hits++);
        player.WalkTo(target.Position + Vector3.Back * 4.5f);
        // The pointer goes 4 units beyond the target, so the line of fire runs through it from the
        // player's place in front.
        player.PointAt(target.Position + Vector3.Forward * 4);
        player.Seconds(1);
        // Firing goes on until the launcher reports that it has run out, which ties the empty pack
        // below to the beets vacuumed up earlier.
        player.Hold(Actions.ThirdInteract, () =>
        {
            player.Seconds(0.38f);
            player.Snapshot("beet-launcher");
            player.WaitToSee("甜菜子弹不足！");
        });
        Assert.Equal(0, player.Packed("甜菜"));
        Assert.True(hits > 0);
        // The shooter's own health must be untouched by the shots.
        Assert.Equal(30, player.Body.Require<Damagable>().hp);

        player.PutAway();
        Assert.True(Pointer.IsVisible && !Pointer.IsLocked);
    }

    [Fact]
    public void TheRightStickAims()
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.PreparePacked(Launchers.BeetLauncher);
        // A single beet is loaded, and it is the one looked for after the shot to measure its
        // direction.
        player.PreparePacked(Things.Beet);
        player.ClosePopups();
        player.Using = Device.Gamepad;
        player.TakeOut("甜菜发射器");
        // The left stick rests and the right one points up, so the shot must leave within 15
        // degrees of forward with no pointer involved.
        Gamepad.SetSticks(Vector2.Zero, Vector2.UnitY);
        player.Seconds(1);
        player.Use("射射射", 1);
        Assert.InRange(Vector3.Angle(player.NearestItem("甜菜").Position.Flat - player.Position, Vector3.Forward), 0, 15);
    }

    [Fact]
    public void TheSlingshotShootsAndReloads()
    {
        using var player = Playtester.OnIsland(new Vector3(21, 0, -14.2f));
        var sling = player.Nearest<Pullable_SingShot>();
        // The loaded shot is remembered before the pull, because the slot holds a different item
        // once the sling has reloaded.
        var shot = sling.slot!.holdItem!.Object;
        player.Focus(sling.Object);
        player.WaitToSee("按住 G 并向后走");
        player.Pull(sling.Object, () => player.Snapshot("slingshot"));
        player.Until(() => shot.IsGone());
        Assert.True(player.Nearest<Damagable>(health => health.Object.Name == "靶子").hp < 30);
        Assert.NotNull(sling.slot.holdItem);
    }

    [Fact]
    public void TheWaterGunLeavesPuddlesWetsAPlotAndDoesNothingToABush()
    {
        using var player = Playtester.OnIsland(Playground);
        player.Pick("水枪");
        player.StartAt(OpenPath);
        player.Face(OpenPath + Vector3.Forward * 9);
        player.Use("喷水", 1);
        player.Snapshot("water-gun");
        Assert.InRange(player.DistanceTo(player.Nearest("水洼").Position), 3.5f, 7);

        // The bush stands 3.5 units ahead, inside the range where the puddle was just found, so
        // unchanged health means that water does no damage, not that the jet fell short.
        var bush = player.Prepare(Thickets.WitheredBush, player.Position + Vector3.Forward * 3.5f);
        player.Use("喷水", 1);
        Assert.Equal(30, bush.Require<Damagable>().hp);

        // Counts afresh on each call. The test compares before and after, so plots that were wet
        // from the start do not matter.
        int WetPlots() => Scene.FindAll<KiboFallowLand>().Count(plot => plot.isWet);
        var wetBefore = WetPlots();
        player.StartAt(Farm.FirstField + Vector3.Right * 6);
        player.Face(Farm.FirstField);
        player.Use("喷水", 1.5f);
        Assert.True(WetPlots() > wetBefore);
    }

    [Fact]
    public void TheCameraPrintsAPhotoAndSavesIt()
    {
        using var player = Playtester.OnIsland(Playground);
        player.Snapshot("playground");
        var camera = player.Pick("即时相机").Require<QMWCameraProp>();
        player.Face(player.Nearest("篮球架").Position);
        // Taking a photo is not offered until the camera has been switched on.
        Assert.False(player.IsOffered("拍照"));
        player.Use("开机");
        player.Use("拉近", 0.3f);
        Assert.InRange(camera.cam!.FieldOfView, 45, 58);
        player.Use("自拍");
        player.Seconds(0.6f);
        player.Use("拍照");
        player.Snapshot("camera");
        // Straight after a shot the prompt is withdrawn, so a second photo cannot follow at once.
        Assert.False(player.IsOffered("拍照"));
        player.Use("关机");
        player.Seconds(1.2f);
        Assert.Same(camera.OffScreenMat, camera.screenRenderer.Materials[1]);

        // Exactly one file must be in the folder; none or several fail the test here, before any
        // pixels are compared.
        var saved = Texture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder.PathOf("Photos")))))!;
        var photo = player.Nearest<QMWPhotoProp>();
        Assert.Equal(saved.Pixels, photo.pictureRenderer.Material.Texture!.Pixels);
        // The check for a varied picture needs something that draws, so it is skipped when no
        // painter is set. The comparison of file and print above runs either way.
        if (RenderTexture.Painter is not null)
        {
            Assert.True(saved.Pixels.Distinct().Count() > 100, "The photo shows the real view, not one flat colour.");
        }

        player.PutAway();
        player.Pick(photo.Object);
        player.Use("查看");
        // The print fades in over time, and the wait allows up to 16 seconds for it.
        player.Until(() => !photo.needFadeIn, 16);
        player.Snapshot("photo");
        Assert.True(photo.photoIsUp);
    }

    [Fact]
    public void BallsAreThrownAndKicked()
    {
        using var player = Playtester.OnIsland(Playground);
        var football = player.Nearest("足球");
        var lay = football.Position;
        player.WalkTo(lay + Vector3.Right * 3);
        // Walking stops as soon as the ball has moved half a unit. Whatever it covers beyond that,
        // past 4 units in total, comes from the kick and not from being pushed along.
        player.Walk(Vector3.Left, () => Vector3.Distance(football.Position, lay) > 0.5f);
        player.Seconds(1);
        Assert.True(Vector3.Distance(football.Position, lay) > 4);

        var basketball = player.Pick("篮球");
        player.Face(player.Position + Vector3.Left * 5);
        // The key is held until the charge bar in the prompt is full. Letting go at the end of the
        // callback throws the ball, which leaves the hand empty.
        player.Hold(Actions.ThirdInteract, () => player.Until(() => player.IsOffered("按住\n蓄力[#####]")));
        Assert.Null(player.Held);
        player.Seconds(1);
        Assert.True(player.DistanceTo(basketball.Position) > 4);
    }

    [Fact]
    public void ThreeBlowsFellABushAndOneOpensADigPatchForGood()
    {
        using var player = Playtester.OnIsland(new Vector3(-60, 0, 4));
        Assert.True(Scene.FindAll<KiboDamagable>().Count(thing => thing.Object.Name == "枯萎灌木丛") >= 15);
        player.PreparePacked(Things.Axe);
        player.ClosePopups();
        player.TakeOut("斧头");
        var (bush, deaths) = (player.Nearest("枯萎灌木丛"), 0);
        // The event is named after the kind of bush, not this one, so a count of exactly one also
        // shows that no neighbour was felled by the same swings.
        EasyEvent.RegisterCallback("Death[枯萎灌木丛]", () => deaths++);
        player.SwingAt(bush, 2);
        player.Snapshot("bushes");
        Assert.True(bush.IsAlive());
        player.SwingAt(bush);
        Assert.Equal((true, 1), (bush.IsGone(), deaths));

        player.PutAway();
        player.StartAt(new Vector3(25.5f, 0, -14));
        player.Pick("铲子");
        // The buried object is fetched while still inactive, and its Id is what finds it again
        // after the reload.
        var buried = player.Nearest<DigableLandDamageRecevier>().BuriedObj!;
        Assert.False(buried.IsActive);
        player.SwingAt(player.Nearest("Dig patch"));
        player.Snapshot("dug-up");
        player.PutAway();

        // Ids are carried across instead of objects, since the continued game is looked up anew.
        // The felled bush must stay gone, and the dug-up thing must be there to pocket.
        player.SaveAndContinue((Bush: bush.Id, Buried: buried.Id), (player, ids) =>
        {
            Assert.Null(Scene.WithId(ids.Bush));
            Assert.Equal(2, Scene.FindAll<DigableLandDamageRecevier>().Count(patch => !patch.BuriedObj!.IsActive));
            player.StartAt(new Vector3(25.5f, 0, -14));
            player.Pocket(Scene.WithId(ids.Buried)!);
            Assert.Equal(1, player.Packed("花菜"));
            player.TakeOut("铲子");
        });
    }

    [Fact]
    public void TheStripSwapsToolsAndTheArcSwapsCopies()
    {
        using var player = Playtester.In("tools");
        var hammer = player.Pick("Strip hammer");
        player.Drop();
        player.Pick("Strip torch");
        player.Press(Key.Digit1);
        Assert.Same(hammer, player.Held);
        player.WaitToSee("<color=red>1 [Strip hammer]");
        player.Press(Key.Digit2);
        // The strip parks a stored tool at a depth of its own, a million units down, unlike the
        // thousand used by the backpack.
        Assert.Equal(("Strip torch", -1_000_000), (player.Holding, (int)hammer.Position.Y));

        player.Drop();
        var stone = player.Pick("石头");
        player.Press(Key.Digit1);
        // The stone is swapped out of the hand but not stored, so it must still lie near the
        // ground and not at the strip's depth.
        Assert.True(stone.Position.Y > -1);

        player.Press(Key.U);
        player.Drop();
        player.Pick("礼物盒");
        player.Press(Key.U);
        player.Press(Key.I);
        player.Press(Key.A);
        player.Press(Key.H);
        player.Seconds(0.5f);
        player.Snapshot("arc-backpack");
        // After the gift box was the last thing picked up, the key presses must bring the hammer
        // back to hand; one more press of H empties it.
        Assert.Equal("Strip hammer", player.Holding);
        player.Press(Key.H);
        Assert.Null(player.Held);

        player.Pick(stone);
        player.Press(Key.H);
        Assert.True(stone.IsAlive(), "What was never stored is only dropped.");
    }

    [Fact]
    public void ASleepingListenerHearsEachRecordOnce()
    {
        using var player = Playtester.In("tools");
        var heard = new HashSet<SceneObject>();
        // Add returns false for a toast already in the set, so each call yields just the messages
        // that are new since the last one. That lets the second check expect "PulledOut" alone,
        // even if older toasts are still showing.
        List<string> Heard() => [.. Scene.Find<EasyNotificationUI>()!.activeNotifications
            .Where(toast => heard.Add(toast.notification))
            .Select(toast => toast.notification.GetInChildren<Label>(includeInactive: true)!.Text)];

        player.WalkTo(new Vector3(0, 0, -5));
        player.WalkTo(new Vector3(-3, 0, -5));
        Assert.Equal(["Heard: Enter", "Heard: Exit"], Heard());
        player.WalkTo(new Vector3(-5, 0, -2));
        player.Pull(player.Nearest("在土里的甜菜"));
        Assert.Equal(["Heard: PulledOut"], Heard());
    }

    [Theory]
    [InlineData("Aimed gun")]
    [InlineData("Ray gun")]
    public void TheDevelopmentGunsHitATarget(string gun)
    {
        using var player = Playtester.In("tools");
        var target = player.Nearest("靶子");
        var hits = 0;
        target.Require<Damagable>().onGetDamage.AddListener(() => hits++);
        player.Pick(gun);
        player.PointAt(target.Position);
        // The two guns are tried from opposite sides and distances: the ray gun from 1.2 units
        // beyond the target, the other from 4 units in front.
        player.WalkTo(target.Position + (gun == "Ray gun" ? Vector3.Forward * 1.2f : Vector3.Back * 4));
        // Walking changes the angle to the target, so the pointer is set again before firing.
        player.PointAt(target.Position);
        player.Use("射击", 1);
        Assert.True(hits > 0);
    }
}
