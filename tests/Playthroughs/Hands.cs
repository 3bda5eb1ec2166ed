/*
 * Plays through what the player's hands do on the island: carrying, stacking, pulling, towing,
 * chopping and opening. Each test places a fresh player near the things it needs and acts through
 * prompts and keys. It then compares the player's state and the held item with positions of bones,
 * bounds and bodies. Distances are mostly given as ranges because the bodies move under physics,
 * and the short waits before them let a motion settle. HandOf supplies the hand bones for the
 * checks on grip.
 */
namespace Fernhallow.Tests.Playthroughs;

public class Hands
{
    private static readonly Vector3 Beach = new(-3, 0, -59.5f);
    private static readonly Vector3 BeetPatch = new(18, 0, -30);

    /// <summary>
    /// Pairs each item with the bone that carries it, so the four rows cover four different ways of
    /// holding.
    /// </summary>
    [Theory]
    [InlineData("木箱", "BoxBone")]
    [InlineData("石头", "SmallBoxBone")]
    [InlineData("树枝", "StickBone")]
    [InlineData("浮木", "LongStickBone")]
    public void CarriesEachShapeAndPutsItDown(string name, string holdBone)
    {
        using var player = Playtester.OnIsland(Beach);
        var item = player.NearestItem(name);
        player.Focus(item);
        // The name must appear exactly once among the texts on screen.
        Assert.Single(player.Texts(), name);
        player.Snapshot($"hands-{holdBone}-focus");

        player.Pick(item);
        player.WalkTo(new Vector3(0, 0, -56));
        player.Walk(Vector3.Back, 0.4f);
        player.Seconds(0.6f);
        Assert.InRange(item.GetDist(player.Body.Bone(holdBone)), 0, 0.45f);
        Assert.InRange(HandOf(player, "RHand").GetDist(item), 0, 0.6f);
        player.CloseUp($"hands-{holdBone}-carry", player.Body.Position, distance: 4.5f, yaw: 30);
        player.Steer(Vector3.Right);
        player.Strip($"hands-{holdBone}-run", () => player.Seconds(0.06f));
        // Reversing at a run is the hardest moment for the grip: for half a second the item may
        // not tilt more than 55 degrees from its bone.
        player.Steer(Vector3.Left);
        Assert.False(player.Within(0.5f, () => Vector3.Angle(item.Up, player.Body.Bone(holdBone).Up) > 55), "It flops over.");
        player.Halt();

        player.Drop();
        player.Seconds(1);
        // The lowest point of the collider has to lie at ground level, neither sunk in nor
        // floating by more than 0.05.
        Assert.InRange(item.Require<Collider>().Bounds.Min.Y, -0.05f, 0.05f);
        Assert.Equal(QMWPlayerState.Idle, player.State);
        player.Walk(Vector3.Right, 0.2f);
        // Waits until physics has put the body to sleep, to show that an item at rest can still be
        // picked up.
        player.Until(() => item.Require<Body>().IsSleeping, 4);
        player.Pick(item);
    }

    [Fact]
    public void AttendsToTheNearerOfTwoThingsAndToNothingBehind()
    {
        using var player = Playtester.OnIsland(new Vector3(0, 0, -57));
        // Turns the player to face forward, so that both things prepared below lie ahead.
        player.Walk(Vector3.Forward, 0.2f);
        // Level distance decides: the stone is about 1.4 away and the crate about 2.3, so the
        // stone gets the focus and the crate's name stays hidden.
        var stone = player.Prepare(Things.Stone, player.Position + new Vector3(-1.2f, 0.2f, 0.8f));
        player.Prepare(Things.Crate, player.Position + new Vector3(1.5f, 0.35f, 1.8f));
        player.Seconds(1);
        Assert.Equal(stone, player.Focused);
        Assert.False(player.Sees("木箱"));
        // Negative angles are to the left, where the stone lies at x = -1.2; the head turns
        // towards it while the body stays put.
        Assert.InRange(HeadTurn(), -70, -10);

        // Walking back turns the player round, which leaves both things behind, and the head must
        // return to within 5 degrees of straight.
        player.Walk(Vector3.Back, 0.3f);
        player.Seconds(1);
        Assert.False(player.Sees("石头"));
        Assert.InRange(HeadTurn(), -5, 5);

        float HeadTurn() => Maths.DeltaAngle(player.Body.Forward.Yaw, player.Body.Bone("Head").Forward.Yaw);
    }

    [Fact]
    public void StacksThreeOnTheStandAndTakesOneOut()
    {
        using var player = Playtester.OnIsland(Beach);
        var stand = player.Nearest("置物台");
        var slot = stand.Require<QMWGenericSlot>();
        foreach (var name in (string[])["木箱", "木箱", "石头"])
        {
            // Items already on the stand have an attachedPlace and are skipped; otherwise the
            // second round could take the first crate off again.
            player.Pick(player.Nearest<PickableObject>(item => item.pickHint == name && item.attachedPlace is null).Object);
            player.PlaceInto(stand);
        }

        // Bounds listed from bottom to top, noted before anything is taken out. Each top must meet
        // the next bottom, and the checks after the removal use them again.
        var boxes = slot.holdingItemList.ConvertAll(item => item.coll!.Bounds);
        Assert.Equal(boxes[0].Max.Y, boxes[1].Min.Y, 0.01f);
        Assert.Equal(boxes[1].Max.Y, boxes[2].Min.Y, 0.01f);
        player.Snapshot("hands-stack");

        player.Pick(player.Nearest<PickableObject>(item => item.pickHint == "石头" && item.attachedPlace is null).Object);
        player.WalkTo(stand);
        // Three items fill the stand, so a fourth is not offered a place.
        Assert.False(player.IsOffered("放置"));
        player.DropAt(Beach);

        player.Pick(slot.bottomHoldingItem!.Object);
        // With the bottom crate gone the rest move down: the second crate now starts where the
        // first did. Being equally tall, it ends at the first one's old top, where the stone must
        // now rest.
        Assert.Equal(boxes[0].Min.Y, slot.bottomHoldingItem.coll!.Bounds.Min.Y, 0.01f);
        Assert.Equal(boxes[0].Max.Y, slot.topHoldingItem!.coll!.Bounds.Min.Y, 0.01f);
    }

    [Fact]
    public void PullsABeetOutOfTheGroundAndAnotherGrows()
    {
        using var player = Playtester.OnIsland(BeetPatch, language: "en");
        var pulled = 0;
        EasyEvent.RegisterCallback("PullOut[甜菜]", () => pulled++);
        var plant = player.Nearest("在土里的甜菜");
        player.Focus(plant);
        player.WaitToSee("Beet in the ground");
        player.Snapshot("hands-beet-patch");

        var head = plant.Require<PullableObject>().head;
        // The callback runs in the middle of the pull, the only time when the stretched head and
        // the hand gripping it can be measured.
        player.Pull(plant, atFullStretch: () =>
        {
            Assert.InRange(head.GetDist(plant), 1.5f, 2.8f);
            Assert.InRange(HandOf(player, "LHand").GetDist(head), 0, 0.4f);
            player.CloseUp("hands-mid-pull", head.Position, distance: 6, yaw: 80);
        });

        // The plant is only switched off, not destroyed, so the same object can be awaited when it
        // grows back.
        Assert.False(plant.IsActive);
        Assert.Equal(("甜菜", 1), (player.Holding, pulled));
        player.Seconds(0.4f);
        player.CloseUp("hands-beet-in-hand", player.Body.Position, distance: 4.5f, yaw: 180 + player.Body.EulerAngles.Y);

        player.WalkTo(new Vector3(0, 0, -24));
        player.Until(() => plant.IsActive, 25);
        Assert.False(player.Within(1, () => head.GetDist(plant) > 0.5f), "It grows back at rest, however far off its puller is.");
        // Empties the hand for the second pull, which must raise the count from 1 to 2.
        player.Drop();
        player.Pull(plant);
        Assert.Equal(("甜菜", 2), (player.Holding, pulled));
    }

    [Fact]
    public void ABeetNeverHurtsWhoeverPullsCarriesOrDropsItOnTheRun()
    {
        using var player = Playtester.OnIsland(BeetPatch);
        var blows = 0;
        player.Body.Require<Damagable>().onGetDamage.AddListener(() => blows++);
        // Three runs along different rows, each starting a pull and then steering away from the
        // plant while it lasts.
        foreach (var z in (float[])[-39.5f, -36.5f, -33.5f])
        {
            player.StartAt(new(9.5f, 0, z));
            player.Walk(Vector3.Right, 0.15f);
            player.Hold(Actions.ZhuaQu, 0.4f);
            player.Steer(Vector3.Left);
            player.Until(() => player.Holding == "甜菜", 3);
            player.Seconds(0.4f);
            // Dropped while still steering left, so the beet falls close to the moving player,
            // where a hit is likeliest.
            player.Drop();
            player.Walk(Vector3.Left, 0.3f);
        }

        Assert.Equal(0, blows);
    }

    [Fact]
    public void LoadsTheCartTowsItAndTiesItToThePost()
    {
        using var player = Playtester.OnIsland(BeetPatch);
        var cart = player.Nearest("拖车").Require<DraggableObject>();
        player.Pull(player.Nearest("在土里的甜菜"));
        var beet = player.Held!;
        player.PlaceInto(cart.Object);

        // The rope is taken from in front of the cart, 3.5 along its forward direction.
        player.WalkTo(cart.Object.Position + cart.Object.Forward * 3.5f);
        player.Use(cart.pullable!.Object, "用绳牵");
        player.Walk(Vector3.Left, 0.3f);
        player.WalkTo(new Vector3(19, 0, -30.5f));
        Assert.Equal(QMWPlayerState.Dragging, player.State);
        Assert.InRange(player.DistanceTo(cart.Object.Position), 2.4f, 3.8f);
        // The beet must still be on board after the tow, between 0.5 and 1.1 from the cart's
        // origin.
        Assert.InRange(beet.GetDist(cart.Object), 0.5f, 1.1f);
        player.Snapshot("hands-cart");

        var post = player.Nearest("拴车桩");
        player.Use(post, "绑在钩子上");
        // Tying hands the cart over: its dragger is now the post, and the player is free again.
        Assert.Equal((QMWPlayerState.Idle, post), (player.State, cart.dragger?.Object));
        player.Seconds(0.5f);
        player.Snapshot("hands-cart-tied");
        player.Use("解开绳子");
        Assert.Null(cart.dragger);

        player.Use(cart.pullable.Object, "用绳牵");
        // Being knocked over has to release the cart as well. The whirligig is destroyed at once
        // so that it can't strike again while the player gets up.
        var hazard = player.Prepare(RidesCorner.Whirligig, player.Position + Vector3.Left * 1.9f);
        player.Until(() => player.State == QMWPlayerState.RagDolling, 5);
        hazard.Destroy();
        Assert.Null(cart.dragger);
        player.Until(() => player.State == QMWPlayerState.Idle);

        player.WalkTo(cart.Object.Position + cart.Object.Forward * 3);
        player.Use(cart.pullable.Object, "用绳牵");
        Assert.Equal(QMWPlayerState.Dragging, player.State);
        player.Use("松手");
        Assert.Equal(QMWPlayerState.Idle, player.State);
    }

    [Fact]
    public void ChopsFirewoodWithTheAxe()
    {
        using var player = Playtester.OnIsland(new Vector3(-15.5f, 0, 3.5f));
        var block = player.Nearest("劈柴墩");
        player.Pick(player.Prepare(Things.Axe, player.Position + new Vector3(1.5f, 0.5f, 0)));
        player.ClosePopups();
        player.WalkTo(block, within: 1.5f);
        player.CloseUp("hands-axe", player.Body.Position, distance: 5, yaw: -110);

        var (axe, wood) = (player.Held!.Require<PBSwordProp>(), block.Require<Damagable>());
        player.Hold(Actions.ThirdInteract, 0.6f);
        // Holding the button doesn't strike: the wood is still at 30 when it is let go, and only
        // the swing that follows brings it to 20.
        Assert.Equal(30, wood.hp);
        player.Until(() => axe.trail!.Emitting, 0.2f);
        player.Until(() => axe.sm.IsState(QMWAttackState.RecoveryAttack), 0.3f);
        Assert.Equal(20, wood.hp);

        // A press during the recovery chains the backhand.
        player.Hold(Actions.ThirdInteract, 0.3f);
        Assert.Equal(1, axe.curAttackAnimIndex);
        player.Strip("hands-swing", () => player.Seconds(0.03f), pitch: 25, yaw: -70);
        player.Seconds(0.5f);
        Assert.Equal(10, wood.hp);

        // Each blow takes 10, so this third one uses up the last 10, and a branch must turn up
        // within 6 of the block.
        player.Swing();
        player.Seconds(1);
        Assert.InRange(player.NearestItem("树枝").GetDist(block), 0, 6);
        player.Snapshot("hands-firewood");
    }

    [Fact]
    public void FeedsAMineralToTheRockCrusher()
    {
        using var player = Playtester.OnIsland(new Vector3(-15.5f, 0, 13));
        // A plain stone becomes ore by being given a KiboMineral.
        var ore = player.Prepare(Things.Stone, player.Position + new Vector3(1.5f, 0.2f, 0)).With(new KiboMineral());
        player.Pick(ore);
        // No prompt is used here: coming within 1 of the crusher with the ore in hand is enough
        // for it to be taken.
        player.WalkTo(player.Nearest<KiboRockCrasher>().resourceArea.Object, within: 1);
        Assert.True(ore.IsGone());
        Assert.Equal(QMWPlayerState.Idle, player.State);
        player.Snapshot("hands-crusher");
    }

    [Fact]
    public void OpensTheGiftBoxOnlyWithASecondPressAndRingsTheBell()
    {
        using var player = Playtester.OnIsland(new Vector3(-18, 0, -59));
        player.Using = Device.Gamepad;
        var box = player.Pick("礼物盒");
        // The press that picked the box up must not open it too, so it has to be intact half a
        // second later.
        player.Seconds(0.5f);
        Assert.True(box.IsAlive());
        player.Snapshot("hands-gift");

        player.Use("打开");
        player.Seconds(1);
        Assert.True(box.IsGone());
        var beets = Scene.FindAll<KiboObjectIdentifier>().Where(item => item.objectName == "甜菜");
        // The distance keeps out beets elsewhere on the island; only the two from the box lie
        // within 4.
        Assert.Equal(2, beets.Count(item => player.DistanceTo(item.Object.Position) < 4));

        player.Use(player.Nearest("铃铛"), "交互");
        Assert.True(player.HasLogged("Prop 铃铛 used by"));
    }

    /// <summary>
    /// Takes away in turn a held beet, a plant in mid-pull and a towed cart. The last pull shows
    /// that the hands still work after all three.
    /// </summary>
    [Fact]
    public void LosingWhatIsHeldPulledOrTowedNeverLeavesThePlayerStuck()
    {
        using var player = Playtester.OnIsland(BeetPatch);
        player.Pull(player.Nearest("在土里的甜菜"));
        Lose(player.Held!);

        var plant = player.Nearest("在土里的甜菜");
        player.Focus(plant);
        player.Press(Actions.ZhuaQu);
        Assert.Equal(QMWPlayerState.Pulling, player.State);
        Lose(plant);

        var cart = player.Nearest("拖车");
        player.WalkTo(cart.Position + cart.Forward * 3.5f);
        player.Use(cart, "用绳牵");
        Lose(cart);

        player.Pull(player.Nearest("在土里的甜菜"));
        Assert.Equal("甜菜", player.Holding);

        // Destroys the thing and allows half a second to recover. The right hand must be back
        // within 1 of the body, not still reaching for what has gone.
        void Lose(SceneObject thing)
        {
            thing.Destroy();
            player.Seconds(0.5f);
            Assert.Equal(QMWPlayerState.Idle, player.State);
            Assert.InRange(HandOf(player, "RHand").GetDist(player.Body), 0, 1);
        }
    }

    /// <summary>
    /// Reads the hand from the skeleton of the KiboPlayer, whereas the tests get the hold bones
    /// from the body itself.
    /// </summary>
    private static SceneObject HandOf(Playtester player, string hand) => player.Body.Require<KiboPlayer>().pbSkeleton!.Bone(hand);
}
