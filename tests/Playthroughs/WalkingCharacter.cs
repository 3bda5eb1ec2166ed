/*
 * Checks the player's soft body, and the legs of a dog and a frog, by sampling bones while the
 * game runs. Two skeletons matter here: player.Skeleton is the body that wobbles, while
 * player.Gait.skeleton holds the pose it is compared with. The Gait also reports steps through its
 * left and right events and its two foot drivers. A typical test steers, lets the motion build up,
 * samples over a stretch of time and then compares the spread or the extremes.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>How the soft body of a player, and of an animal, stands, starts, runs, turns and stops.</summary>
public class WalkingCharacter
{
    private static readonly Vector3 OpenPath = new(-20, 0, -24);

    [Fact]
    public void ThePlayerIsDressedAndBobsLeansAndSettles()
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.Seconds(1);
        // A drawable with an alpha of 0 would be an invisible piece of the figure.
        Assert.DoesNotContain(player.Skeleton.GetAllInChildren<Drawable>(), view => view.Material.Color.A == 0);
        player.Snapshot("character-standing");
        player.CloseUp("character-close", player.Body.Position, distance: 4.5f, pitch: 12, yaw: 20);

        var body = player.Skeleton.Bone("Body");
        List<float> heights = [], leans = [];
        player.Steer(Vector3.Right);
        player.Strip("character-start", () => player.Frames(4));
        // Strip calls back once for each picture, and Watch moves time on by three frames before
        // it reads, so the list covers a stretch of the walk and not a single moment.
        player.Strip("character-walk", () => Watch(heights, () => body.Position.Y));
        // From right, a yaw of 90, to left and back, a yaw of 225, is 135 degrees clockwise.
        // Straight left would be a half turn, with no shorter side, and the lean could go either
        // way.
        player.Steer(Vector3.Left + Vector3.Back);
        player.Strip("character-turn", () => Watch(leans, () => body.Right.Y));
        player.Steer(Vector3.Left);
        player.Seconds(0.7f);
        player.Steer(Vector3.Zero);
        player.Strip("character-stop", () => player.Frames(5));
        player.Seconds(1);

        Assert.InRange(heights.Max() - heights.Min(), 0.06f, 0.3f);
        // The Y of the body's right axis is the sine of its tilt, so -0.12 is a dip of about 7
        // degrees.
        Assert.True(leans.Min() < -0.12f, "A turn to the right dips the right shoulder.");
        Assert.True(player.Slack < 0.02f);

        void Watch(List<float> values, Func<float> read)
        {
            player.Frames(3);
            values.Add(read());
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FeetAlternateWithoutSlidingWhileTheArmsSwingAgainstThem(int framesPerSecond)
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.FramesPerSecond = framesPerSecond;
        var (gait, leg) = (player.Gait, player.Skeleton.Bone("LLeg").Require<QMWIK>());
        var (foot, leftHand, rightHand) = (player.Skeleton.Bone("LFoot"), player.Skeleton.Bone("LHand"), player.Skeleton.Bone("RHand"));
        // This is the straight distance from the start of the leg to its end. Shorter than
        // oriLength means a bent knee, and longer, as asserted further down, a stretched leg.
        var restingLeg = Vector3.Distance(leg.start.Position, leg.end.Position);
        Assert.True(restingLeg < leg.oriLength, "A leg at rest is bent.");
        player.Steer(Vector3.Right);
        player.Seconds(1);

        var steps = "";
        gait.onStepLEvent.AddListener(() => steps += "L");
        gait.onStepREvent.AddListener(() => steps += "R");
        for (var stride = 0; stride < 4; stride++)
        {
            // The middle of a step is where the foot should be off the ground. The pattern also
            // waits out a driver that is still null.
            player.Until(() => gait.lFootDriver is { isSteping: true, stepProcess: > 0.4f and < 0.7f });
            Assert.True(foot.Position.Y > 0.12f, "The stepping foot is lifted.");
            // When the right foot sets off, the left one has landed in front. The walk goes along
            // +X, so the hand with the greater X is the one ahead.
            player.Until(() => gait.rFootDriver!.isSteping);
            Assert.True(rightHand.Position.X > leftHand.Position.X + 0.3f, "With the left foot ahead, so is the right hand.");

            player.Until(() => foot.Position.Y < 0.005f);
            var planted = foot.Position;
            // The wait ends on either the next step or a drift of more than 0.03, and the
            // assertion after it tells which came first.
            player.Until(() => gait.lFootDriver!.isSteping || Vector3.Distance(foot.Position, planted) > 0.03f);
            Assert.True(gait.lFootDriver!.isSteping, "The planted foot slid.");
            Assert.True(Vector3.Distance(leg.start.Position, leg.end.Position) > leg.oriLength, "The trailing leg is stretched.");
            Assert.True(Vector3.Distance(leg.end.Position, foot.Position) < 0.2f, "The leg stays on its foot.");
        }

        // Strict alternation, whichever foot came first once the listeners were added: RLRLRL
        // matches as R, LR, LR, L, while LLR does not.
        Assert.Matches("^R?(LR)+L?$", steps);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void WithinTwoSecondsOfAnyWalkTurnOrTeleportTheFeetRestUnderTheBody(int framesPerSecond)
    {
        using var player = Playtester.In("character", at: new(-20, 0, -20));
        player.FramesPerSecond = framesPerSecond;
        var steps = 0;
        player.Gait.onStepLEvent.AddListener(() => steps++);
        player.Gait.onStepREvent.AddListener(() => steps++);
        // Three durations and seven turns make 21 cases, each starting from the pose the last one
        // left. At 30 frames a second, 0.04 seconds is little more than one frame, so the shortest
        // walks stop almost before they start.
        foreach (var seconds in (float[])[0.04f, 0.12f, 0.6f])
        {
            foreach (var turn in (int[])[45, -45, 90, -90, 135, -135, 180])
            {
                // The turn is added to the present facing, so 45 means 45 degrees to the right of
                // wherever the body now points.
                player.Steer(Quaternion.Euler(0, turn, 0) * player.Body.Forward);
                player.Seconds(seconds);
                player.Steer(Vector3.Zero);
                // This half second and the 1.5 seconds in AssertRests make up the two seconds
                // allowed after a walk. A teleport gets just the 1.5.
                player.Seconds(0.5f);
                AssertRests($"a turn of {turn} for {seconds} s");
            }
        }

        foreach (var distance in (float[])[2, 30])
        {
            player.StartAt(player.Position + Vector3.Right * distance);
            AssertRests($"a teleport of {distance}");
        }

        void AssertRests(string after)
        {
            player.Seconds(1.5f);
            // Steps taken while settling are allowed, so the count is cleared after the wait. The
            // second that passes inside Range below is the one in which no foot may move, which is
            // why the height is checked before the steps.
            steps = 0;
            Assert.True(player.Range(1, () => player.Skeleton.Bone("Body").Position.Y) < 0.005f, $"The body bobs on after {after}.");
            Assert.True(steps == 0, $"The feet tap on after {after}.");
            Assert.True(
                player.DistanceTo(player.Skeleton.Bone("LFoot").Position) < 0.45f
                && player.DistanceTo(player.Skeleton.Bone("RFoot").Position) < 0.45f,
                $"A foot is astray after {after}.");
            // The hand is read from the gait's skeleton in local space, where it must have come
            // back to its resting place, Figure.Hand.
            Assert.True(
                Vector3.Distance(player.Gait.skeleton.GetBone("RHand")!.Object.LocalPosition, Figure.Hand) < 0.01f,
                $"The hands hang after {after}.");
        }
    }

    [Fact]
    public void ABumpSetsTheBodyWobblingAndTheHeadTurnsToAnItem()
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.Prepare(Scenery.Crate, OpenPath + new Vector3(6, 0, 0));
        player.Steer(Vector3.Right);
        player.Seconds(0.6f);
        // The run-up has to come first, since a player who has barely started is also slower than
        // 1. After it, a speed below 1 means that the crate has stopped them.
        player.Until(() => player.Gait.qmwPara.speed < 1);
        player.Steer(Vector3.Zero);
        var wobble = 0f;
        player.Strip("character-bump", () =>
        {
            // The angle is between the head of the soft body and the same head in the gait's pose,
            // so it shows the wobble alone and not a tilt that belongs to the walk.
            player.Frames(3);
            wobble = MathF.Max(wobble, Vector3.Angle(player.Skeleton.Bone("Head").Up, player.Gait.skeleton.GetBone("Head")!.Object.Up));
        });
        player.Seconds(1.5f);
        Assert.InRange(wobble, 8, 60);
        Assert.True(player.Slack < 0.03f);

        player.Walk(Vector3.Left, 1);
        // The player faces left, so the beet lies 1.5 ahead and 1.3 to the right, at about 41
        // degrees. The head must turn that way by 8 to 45 degrees, positive being clockwise.
        var beet = player.Prepare(Things.Beet, player.Position + new Vector3(-1.5f, 0.3f, 1.3f));
        player.Seconds(1);
        Assert.Equal(beet, player.Focused);
        Assert.InRange(Vector3.SignedAngle(player.Body.Forward, player.Skeleton.Bone("Head").Forward.Flat, Vector3.Up), 8, 45);
    }

    [Fact]
    public void APullTurnsTheBodyToThePlantUntilItGives()
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.Prepare(Things.BeetPlant, OpenPath + new Vector3(1.6f, 0, 0));
        // Without this, a body that happened to face the plant from the start would pass the next
        // check without turning.
        Assert.False(Faces(Vector3.Right));

        player.Hold(Actions.ZhuaQu, 0.7f);
        Assert.True(Faces(Vector3.Right));
        // Walking away for a moment keeps the pull going, so the body faces the plant and not the
        // way it is steered. The longer walk below ends the pull and lets it turn left.
        player.Walk(Vector3.Left, 0.2f);
        Assert.True(Faces(Vector3.Right) && player.State == QMWPlayerState.Pulling);

        player.Walk(Vector3.Left, 2);
        Assert.True(Faces(Vector3.Left));

        bool Faces(Vector3 direction) => Vector3.Angle(player.Skeleton.Bone("Body").Forward.Flat, direction) < 15;
    }

    [Fact]
    public void TheHeadFollowsThePointerWhileAGunIsHeld()
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.Pick(player.Prepare(Launchers.BeetLauncher, OpenPath + new Vector3(2, 0.4f, 0)));
        player.ClosePopups();

        // The two directions are 90 degrees apart, so a head that does not follow can't be within
        // 10 degrees of both.
        foreach (var direction in (Vector3[])[Vector3.Left, Vector3.Forward])
        {
            player.PointAt(player.Position + direction * 4);
            player.Seconds(1);
            Assert.True(Vector3.Distance(PlayerCursorMgr.GetCursor("P1").Position, player.Position + direction * 4) < 0.3f);
            Assert.True(Vector3.Angle(player.Skeleton.Bone("Head").Forward.Flat, direction) < 10);
        }
    }

    [Fact]
    public void AnimatedHandsLeaveTheSwingForABoxAndTakeItUpAgain()
    {
        using var player = Playtester.In("righand");
        player.Pick("Box");
        Assert.True(SwingWhileWalking(Vector3.Back) < 0.01f);

        player.Drop();
        Assert.True(SwingWhileWalking(Vector3.Right) > 0.5f);

        // Z in the hand's local space runs fore and aft whichever way the player walks, so one
        // measure serves both directions. The half second before it leaves out the start of the
        // walk.
        float SwingWhileWalking(Vector3 direction)
        {
            player.Steer(direction);
            player.Seconds(0.5f);
            var swing = player.Range(0.8f, () => player.Body.Bone("LHand").LocalPosition.Z);
            player.Halt();
            return swing;
        }
    }

    [Fact]
    public void TheDogTrotsCrosswiseAndTheFrogHopsWithBothFeet()
    {
        using var player = Playtester.OnIsland(new(-61, 0, -32));
        var (dog, frog) = (player.Nearest("Dog"), player.Nearest("Frog"));
        var (front, hind, legs) = (
            dog.Bone("Front legs").Require<QMWWalkMgr>(),
            dog.Bone("Hind legs").Require<QMWWalkMgr>(),
            frog.GetInChildren<QMWWalkMgr>()!);
        player.Seconds(2);
        for (var stride = 0; stride < 5; stride++)
        {
            player.Until(() => front.lFootDriver is { isSteping: true, stepProcess: > 0.4f and < 0.7f });
            // In a trot the diagonal legs move together: the left front foot is in mid-step while
            // the right hind foot steps and the left hind foot stands.
            Assert.True(hind.rFootDriver!.isSteping && !hind.lFootDriver!.isSteping);
            player.Until(() => legs.lFootDriver is { isSteping: true, stepProcess: > 0.4f and < 0.7f });
            // For a hop it is enough that both feet are in the air at the moment the left one is
            // in mid-step.
            Assert.True(legs.rFootDriver!.footBone.Position.Y > 0.1f && legs.lFootDriver!.footBone.Position.Y > 0.1f);
        }

        player.CloseUp("character-frog", frog.Position, distance: 4, yaw: frog.Forward.Yaw + 140);
        player.CloseUp("character-dog", dog.Position, distance: 4, yaw: dog.Forward.Yaw + 120);
    }
}
