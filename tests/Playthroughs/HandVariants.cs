/*
 * Tries out items, slots, tools and machines in the development scenes "hands" and "righand". Most
 * tests call At, which loads "hands" and stands the player in front of a named exhibit; the two
 * for the rig hand load "righand" themselves. The player then picks, places, pulls or swings
 * through the Playtester, and the test reads the components' own fields or counts their events.
 * Order matters within a test, because what is held or already placed decides what is offered
 * next.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The exhibits of the two development scenes for hands.</summary>
public class HandVariants
{
    /// <summary>
    /// The plank is tried at the gem slot first, while that slot is still empty, so a missing focus
    /// is down to the item and not to a full slot.
    /// </summary>
    [Fact]
    public void AGemStaysForGoodAndAWrongItemIsNotOfferedItsSlot()
    {
        using var player = At("Gem and wood slots");
        var slot = player.Nearest("Gem slot");
        player.Pick("Plank");
        player.WalkTo(slot, within: 1.2f);
        player.Face(slot.Position + Vector3.Left);
        Assert.NotEqual(slot, player.Focused);
        player.PlaceInto(player.Nearest("Wood slot"));

        var gem = player.Pick("Gem");
        player.PlaceInto(slot);
        player.Seconds(1);
        Assert.Equal(0.8f, gem.Position.Y, 0.02f);
        // Staying for good shows in two ways: the slot counts as full, and no prompt offers to
        // take the gem out again.
        Assert.True(slot.Require<BaseItemSlot>().isFullStack);
        Assert.False(player.IsOffered("拾取"));
        player.Snapshot("variants-gem");
    }

    [Fact]
    public void ThePortalThePotAndTheTrayEachPassItemsOnInTheirOwnWay()
    {
        using var player = At("Portal");
        var parcel = player.Pick("Parcel");
        player.PlaceInto(player.Nearest("Portal slot"));
        // The portal slot doesn't keep the parcel: it has no parent afterwards and lies at the
        // target's x, give or take 0.2.
        Assert.Null(parcel.Parent);
        Assert.Equal(player.Nearest("TeleportTarget").Position.X, parcel.Position.X, 0.2f);

        var pot = player.Nearest("Pot mouth");
        var beet = player.Pick("甜菜");
        player.PlaceInto(pot);
        player.Seconds(1);
        Assert.InRange(beet.GetDist(pot), 0, 0.7f);
        // The beet stays near the pot's mouth but is attached to no place, unlike an item resting
        // in a slot.
        Assert.Null(beet.Require<PickableObject>().attachedPlace);

        var tray = player.Pick("Serving tray");
        var cake = player.Nearest("Cake");
        // With the tray in hand, picking up the cake loads it onto the tray. The tray therefore
        // remains the held item, and the cake has to keep within 0.4 of it during the walk.
        player.Use(cake, "拾取");
        player.Walk(Vector3.Back, 0.6f);
        Assert.Equal(tray, player.Held);
        Assert.InRange(cake.GetDist(tray), 0.1f, 0.4f);
        player.CloseUp("variants-tray", player.Body.Position, distance: 4.5f);

        player.WalkTo(player.Nearest("石头"), within: 1.6f);
        player.Drop();
        Assert.True(player.Nearest("石头").Require<PickableObject>().isCantBePicked);
    }

    [Fact]
    public void ThePlugFeedsItsSocketOnlyWhileItIsInAndTearsLooseAtTheEndOfItsCable()
    {
        using var player = At("Tethered plug");
        var battery = player.Nearest<Battery>();
        var plug = player.Pick("Plug").Require<StaticPickableObject>();
        player.PlaceInto(battery.Object);
        player.Seconds(1);
        player.Pick(plug.Object);
        // Read only after the plug is out again. The same value at the end of the test shows that
        // nothing flowed in between.
        var charge = battery.power;
        Assert.InRange(charge, 0.1f, 0.5f);

        player.WalkTo(plug.staticPoint.Position.Flat + new Vector3(0, 0, -4));
        // The walk starts 4 from the cable's fixed point and leads further away until the hand is
        // empty, which has to happen between 8 and 11.
        player.Walk(Vector3.Back, until: () => player.Held is null);
        Assert.InRange(plug.disToStaticPoint, 8, 11);
        player.Walk(Vector3.Right, 0.4f);
        // Once loose, the plug is drawn back to less than 8.5 from its fixed point, with the
        // player out of the way.
        player.Until(() => plug.disToStaticPoint < 8.5f, 3);
        Assert.Equal(charge, battery.power);
    }

    [Fact]
    public void HeldPropsWorkForAsLongAsTheButtonIsDown()
    {
        using var player = At("Gun and map");
        var map = player.Pick("Map").Require<MapExample>();
        // The checks inside run while the button is down: the map is up by 4.5 seconds at the
        // latest, and it must be closed as soon as Hold returns.
        player.Hold(Actions.ThirdInteract, () =>
        {
            player.Seconds(0.5f);
            Assert.False(player.IsOffered("放下"));
            player.Seconds(4);
            Assert.True(map.mapUI.IsActive);
            player.Snapshot("variants-map");
        });
        Assert.False(map.mapUI.IsActive);
        player.Drop();

        var dummy = player.Nearest("Dummy");
        player.Pick("Gun");
        player.WalkTo(dummy.Position + Vector3.Back * 4, within: 0.3f);
        // A short step forward turns the player towards the dummy, so that the shots go its way.
        player.Walk(Vector3.Forward, 0.25f);
        player.Seconds(0.5f);
        player.Use("Shoot", 1.5f);
        Assert.Equal(20, dummy.Require<Damagable>().hp);

        // Kept in a local because the cannon fires the held gun itself, and its speed is measured
        // after it has left the hand.
        var gun = player.Held!;
        player.Use(player.Nearest("Cannon barrel"), "Fire");
        Assert.InRange(gun.Require<Body>().Velocity.Length(), 12, 15.1f);

        // Walking off with the button still down must free the pump for others.
        var pump = player.Nearest<QMWHoldInteractable>();
        player.Focus(pump.Object);
        player.Hold(Actions.ThirdInteract, () =>
        {
            Assert.True(pump.IsInteracting);
            player.Walk(Vector3.Back, 0.6f);
            Assert.False(pump.IsInteracting);
        });
    }

    /// <summary>
    /// A slow frame may neither skip a blow nor count it twice. At 12 frames a second one frame
    /// lasts about 0.083 seconds, longer than the 0.08 waited before counting; at 144 that wait
    /// spans some eleven frames.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(144)]
    public void EverySwingOfAComboLandsOnceWhateverTheFrameRate(int framesPerSecond)
    {
        using var player = At("Tools");
        var sword = player.Pick("小木剑").Require<PBSwordProp>();
        player.ClosePopups();
        var dummy = player.Nearest("Dummy").Require<Damagable>();
        var blows = 0;
        dummy.onGetDamage.AddListener(() => blows++);
        // First lines up straight behind the dummy's z, then closes in to striking distance, so
        // the approach is the same in each run.
        player.WalkTo(dummy.Object.Position + Vector3.Back * 3, within: 0.3f);
        player.WalkTo(dummy.Object, within: 1.8f);

        // Set only after the approach, so that just the swings run at the rate under test.
        player.FramesPerSecond = framesPerSecond;
        for (var swing = 1; swing <= 6; swing++)
        {
            // The first three swings are taps and the last three are held for 0.3 seconds; both
            // kinds must land once.
            player.Hold(Actions.ThirdInteract, swing > 3 ? 0.3f : 0);
            player.Until(() => sword.sm.IsState(QMWAttackState.RecoveryAttack), 1);
            player.Seconds(0.08f);
            // The count has to keep step with the loop: after swing 4 it is 4, where a double hit
            // would give 5 and a miss 3.
            Assert.Equal(swing, blows);
        }

        // The player carries a Damagable too, and must not have been hurt by the sword in its own
        // hand.
        Assert.Equal(30, player.Body.GetInChildren<Damagable>()!.hp);
    }

    [Fact]
    public void TheJarGivesUpItsSweetAndTheLeverSpringsBack()
    {
        using var player = At("Jar");
        var sweet = player.Pick("Sweet");
        player.PlaceInto(player.Nearest("Jar slot"));
        player.Pull(player.Nearest("Jar lid"));
        // Pulling the lid puts the sweet from the slot straight back into the hand.
        Assert.Equal(sweet, player.Held);
        player.Drop();

        var lever = player.Nearest<PullableTrigger>();
        var (rest, pulls) = (lever.head.Position, 0);
        // The listener is added before the walk to the mat, so the two pulls expected below cover
        // both that walk and the pull by hand.
        lever.onPullOut.AddListener(() => pulls++);
        player.WalkTo(player.Nearest("Mat").Position + Vector3.Back * 0.4f);
        player.Pull(lever.Object);
        Assert.Equal(2, pulls);
        Assert.True(lever.Require<PullableQMWIKController>().needDoDuangAnim);
        player.Seconds(2);
        // Two seconds are enough for the head to swing back to the position noted before it was
        // touched.
        Assert.InRange(Vector3.Distance(rest, lever.head.Position), 0, 0.02f);
    }

    [Fact]
    public void TheMillAndTheSliderAreWorkedByPushing()
    {
        using var player = At("Mill");
        var mill = player.Nearest<KiboStoneMill>();
        // Starts to the right of the mill and a little behind it, so that walking forward pushes
        // it round without any prompt.
        player.WalkTo(mill.Object.Position + new Vector3(1.7f, 0, -1.5f));
        player.Walk(Vector3.Forward, 0.8f);
        Assert.InRange(mill.productFinishThresholdTimesCount, 3, 50);

        var slider = player.Nearest<VariableSlider3D>();
        player.StartAt(slider.Object.Position + Vector3.Left * 3.2f);
        player.Walk(Vector3.Right, until: () => slider.process > 0.99f);
        // The slider drives a value on another object: pushed to its end, it leaves the target's
        // jointScale at 1.2.
        Assert.Equal(1.2f, ((QMWIK)slider.targetScript!).jointScale, 0.05f);
        player.Snapshot("variants-slider");
    }

    [Fact]
    public void ThePointerCarriesTheBalloonAndTheTeleportTakesTheWholeBody()
    {
        using var player = At("Pointer");
        var balloon = player.Nearest("Balloon");
        var goal = balloon.Position.Flat + Vector3.Right * 3;
        player.StartAt(player.Position + Vector3.Back * 2);
        player.Seconds(1);
        player.PointAt(balloon.Position);
        // The first click takes hold of the balloon and the second lets it go; the second's wait
        // between them gives it time to follow the pointer.
        player.Click();
        player.PointAt(goal);
        player.Seconds(1);
        player.Click();
        Assert.InRange(Vector3.Distance(balloon.Position.Flat, goal), 0, 0.5f);

        player.Press(Key.U);
        player.Press(Key.Tab);
        Assert.True(MicroCabinet.Instance.cabinetObj!.IsActive);

        // The same key has opened the quest list.
        player.Seconds(0.5f);
        player.Use("关闭");

        player.Use(player.Nearest("Teleport pad"), "进入矿洞");
        player.Seconds(0.5f);
        Assert.InRange(player.DistanceTo(new Vector3(0, 0, -4)), 0, 0.3f);
        var bones = player.Body.Require<KiboPlayer>().pbSkeleton!.Require<PBSkeleton>().Bones.Values;
        // A bone left behind by the teleport would lie far from the body, so all but PickOBone
        // must be within 1.3 of it.
        Assert.All(bones.Where(bone => bone.boneName != "PickOBone"),
            bone => Assert.InRange(bone.Object.GetDist(player.Body), 0, 1.3f));
    }

    [Fact]
    public void TheSmallExhibitsEachAnswer()
    {
        using var player = At("Stackables");
        var stand = player.Nearest("置物台");
        var (lower, nudges) = (player.Pick("Block").Require<StackableObject>(), 0);
        lower.onItemPlaceOnUp.AddListener(() => nudges++);
        player.PlaceInto(stand);
        // The first block already stands on the stand and could be the nearest, so it is ruled out
        // by reference.
        player.Pick(player.Nearest<StackableObject>(block => block != lower).Object);
        player.PlaceInto(stand);
        Assert.Equal(1, nudges);

        var leaves = player.Nearest<QMWScaleAnimTriggerArea>().scaleTarget;
        player.StartAt(leaves.Position + Vector3.Back * 3);
        player.Walk(Vector3.Forward, until: () => leaves.LocalScale != Vector3.One);

        player.Use(player.Nearest("Toy dome"), "交互");
        Assert.True(player.Nearest(Effects.Confetti.Name).IsActive);

        var spines = player.Pick("Urchin").Child("Spines")!.Require<Collider>();
        // The spines' collider is off while the urchin is carried and comes back on when it is
        // dropped.
        Assert.False(spines.Enabled);
        player.Drop();
        Assert.True(spines.Enabled);
    }

    [Fact]
    public void FiveKeysOpenTheDoorHalfASecondAfterTheFifth()
    {
        using var player = At("Framework gallery");
        var door = player.Nearest("Door");
        var fifth = player.Nearest("Key 5");
        player.WalkTo(player.Nearest("Key 1").Position + Vector3.Left * 1.5f, within: 0.3f);
        // Steering lasts until it is set to zero, so one run to the right collects the row of
        // keys.
        player.Steer(Vector3.Right);
        player.Until(() => !fifth.IsActive);
        player.Steer(Vector3.Zero);
        // The two waits bracket the delay: the door still stands 0.4 seconds after the fifth key
        // and has gone by 0.6.
        player.Seconds(0.4f);
        Assert.True(door.IsActive);
        player.Seconds(0.2f);
        Assert.False(door.IsActive);

        player.WalkTo(player.Nearest("Mat").Position + Vector3.Back * 0.5f);
        Assert.True(player.Sees("Keys 5, mat visits 1, items on the mat 1, seen"));
        player.Snapshot("variants-framework");
    }

    [Fact]
    public void TheRigHandCarriesFourShapesInFourPosesAndPulls()
    {
        using var player = Playtester.In("righand");
        var hands = player.Body.Require<QMWHumanHoldAndAttackSM>();
        foreach (var (name, pose) in new[] { ("Box", "HoldingBox"), ("Small box", "HoldingSmallBox"), ("Baton", "HoldingStick"),
            ("Staff", "HoldingLongStick") })
        {
            var item = player.Pick(name);
            player.Walk(Vector3.Back, 0.3f);
            player.Seconds(0.4f);
            Assert.Equal(pose, hands.sm.curState.ToString());
            Assert.InRange(player.Body.Bone("RHand").GetDist(item), 0, 0.6f);
            player.CloseUp($"righand-{pose}", player.Body.Position, distance: 4.5f, yaw: 30);
            player.Drop();
            // Only the box is held to the drop point; for the other shapes the first half of the
            // condition is already true.
            Assert.True(name != "Box" || item.GetDistClearY(hands.dropPoint) < 0.1f);
        }

        player.Pull(player.Nearest("在土里的甜菜"));
        Assert.Equal("甜菜", player.Holding);

        var stand = player.Nearest<QMWGenericSlot>();
        player.Focus(stand.Object);
        // The beet is still in hand, so focusing the stand shows a preview. It is kept in a local
        // to check that this very object goes away on leaving.
        var ghost = stand.preview!.Object;
        player.Seconds(0.5f);
        Assert.Equal(stand.Object.Position.Flat, ghost.Position.Flat);
        player.Snapshot("righand-preview");
        player.Walk(Vector3.Back, 0.4f);
        Assert.True(ghost.IsGone());
    }

    [Fact]
    public void TheRigHandsSwingHurtsOnlyBetweenItsTwoEvents()
    {
        using var player = Playtester.In("righand");
        var area = player.Pick("Staff").GetInChildren<DamageArea>()!;
        var dummy = player.Nearest("Dummy");
        player.WalkTo(dummy, within: 1.4f);
        player.Press(Key.T);

        var arc = player.Nearest<QMWCircleMovement>();
        while (arc.IsAlive())
        {
            // Checked on each frame until the arc is gone: at a process of 0.24 the area must be
            // off, from 0.25 on, and at 0.75 off again.
            Assert.Equal(arc.process is >= 0.25f and < 0.75f, area.isDamageDetectActive);
            Assert.Equal(1.3f, arc.movingObj.GetDist(arc.Object), 0.01f);
            // Moves the game on; without it the arc would never end, and neither would the loop.
            player.Frames();
        }

        Assert.Equal(20, dummy.Require<Damagable>().hp);
        player.Drop();

        player.Pick("Ladle");
        player.Press(Key.T);
        player.Until(() => Scene.Objects().Any(found => found.Source == Effects.Splash), 1);
    }

    /// <summary>
    /// Starts three units back from the exhibit, so that it lies ahead of the player and Nearest
    /// finds the things around it first.
    /// </summary>
    private static Playtester At(string exhibit)
    {
        var player = Playtester.In("hands");
        player.StartAt(player.Nearest(exhibit).Position + Vector3.Back * 3);
        return player;
    }
}
