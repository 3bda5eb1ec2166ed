/*
 * Drives a simulated player on foot and judges the walk by where the body, feet and bones end up.
 * Each test opens its own Playtester, gives it input by stick, pad, keys or Steer, and lets game
 * time pass with Seconds, Frames, Range or Until before reading positions. Input stays in force
 * until Halt or the next Steer, so the order of those calls decides what a measurement covers.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>Getting about the island on foot.</summary>
public class Walking
{
    private static readonly Vector3 OpenPath = new(-20, 0, -24);

    [Fact]
    public void EveryPlaceBeforeTheBarriersIsReachedByKeyboardPadOrStick()
    {
        using var player = Playtester.OnIsland();
        var stick = Playtester.CenterOf(player.Nearest<QMWVirtualStick>().Object);
        // The callback runs while the stick is still pushed, so the drag lasts until the player is
        // one unit past the south edge of the wooded path.
        player.Drag(
            stick,
            stick + new Vector2(0, 60),
            thenHolding: () => player.Until(() => player.Position.Z > Places.WoodedPath.South + 1));
        player.Halt();

        player.Using = Device.Gamepad;
        Visit(Places.FarmSouthEast, Places.FarmNorthEast);
        player.Using = Device.Keyboard;
        Visit(Places.FarmNorthWest, Places.Fairground, Places.Pond, Places.FarmSouthWest, Places.WoodedPath, Places.Beach);

        void Visit(params Area[] places)
        {
            foreach (var place in places)
            {
                // Spots within 2 units of the pond water are dropped, the rest are tried from the
                // centre outwards, and the first with 1.2 units of free room is the goal. First
                // throws when no spot qualifies, so a blocked place fails here.
                player.WalkTo(Noise.Strew(place, 2, looseness: 0).Where(spot => Places.PondWater.Distance(spot.X, spot.Z) > 2)
                    .OrderBy(spot => Vector3.Distance(spot, place.Centre)).First(spot => PathQuery.IsFree(spot, 1.2f)));
                Assert.True(place.Contains(player.Position), $"Stopped at {player.Position}, short of {place}.");
            }
        }
    }

    [Fact]
    public void TheKeysWalkUpAndAcrossTheScreenAndNoFasterAslant()
    {
        using var player = Playtester.In("character", at: new(-20, 0, -25));
        // The strides run from left to right, each starting where the last one stopped. The
        // diagonal must stay last, because the facing check below compares the body with it.
        var (up, across, aslant) = (Stride(Key.W), Stride(Key.D), Stride(Key.W, Key.D));
        Assert.Equal(0, up.Yaw, 1f);
        Assert.Equal(90, across.Yaw, 1f);
        Assert.Equal(45, aslant.Yaw, 1f);
        // Two keys simply added up would give a stride about 1.41 times as long, well outside this
        // tolerance.
        Assert.Equal(up.Length(), aslant.Length(), 0.15f);
        Assert.True(Vector3.Angle(player.Body.Forward, aslant) < 2, "The player keeps facing the way they went.");

        Vector3 Stride(params Key[] keys)
        {
            var from = player.Position;
            Array.ForEach(keys, key => Keyboard.Set(key, true));
            player.Seconds(1.5f);
            player.Halt();
            return player.Position - from;
        }
    }

    [Fact]
    public void AWalkHasTheSamePaceStrideAndBobAtAnyFrameRate()
    {
        // ToList runs the three walks once, in order, which makes walks[1], the one at 60 frames a
        // second, the yardstick for the others.
        var walks = ((int[])[30, 60, 144]).Select(rate =>
        {
            using var player = Playtester.OnIsland(OpenPath);
            player.FramesPerSecond = rate;
            var steps = 0;
            player.Gait.onStepLEvent.AddListener(() => steps++);
            player.Gait.onStepREvent.AddListener(() => steps++);
            player.Steer(Vector3.Right);
            player.Seconds(1);

            var (body, foot) = (player.Skeleton.Bone("Body"), player.Skeleton.Bone("LFoot"));
            // The walk goes along X, so taking away the body's X leaves just the swing of the
            // foot.
            var stride = player.Range(1, () => foot.Position.X - body.Position.X);
            var bob = player.Range(1, () => body.Position.Y);
            player.Halt();
            return (Distance: player.DistanceTo(OpenPath), Steps: steps, Stride: stride, Bob: bob);
        }).ToList();

        Assert.All(walks, walk =>
        {
            Assert.Equal(walks[1].Distance, walk.Distance, 0.3f);
            Assert.InRange(walk.Steps, walks[1].Steps - 2, walks[1].Steps + 2);
            Assert.Equal(walks[1].Stride, walk.Stride, 0.15f);
            Assert.Equal(walks[1].Bob, walk.Bob, 0.03f);
        });
    }

    // Both courses once drew a foot out behind the body, on a sudden turn at full speed.
    [Theory]
    [InlineData(9)]
    [InlineData(27)]
    public void TenMinutesOfRandomWalkingLeaveTheBodyWholeAndOnTheIsland(int seed)
    {
        using var player = Playtester.OnIsland(new(-62, 0, -32));
        player.FramesPerSecond = 30;
        var chance = new Random(seed);
        var bones = player.Skeleton.Require<PBSkeleton>().Bones.Values.Where(bone => bone.boneName != "PickOBone").ToList();
        var body = player.Skeleton.Bone("Body");
        while (Clock.Time < 600)
        {
            // Next(-1, 2) yields -1, 0 or 1, which gives eight directions and standing still. Each
            // is held for 1 to 59 frames, just under two seconds at most.
            player.Steer(new Vector3(chance.Next(-1, 2), 0, chance.Next(-1, 2)));
            for (var frames = chance.Next(1, 60); frames > 0; frames--)
            {
                player.Frames();
                // While the player is down, distances are taken from the Body bone instead of the
                // player's own body object.
                var middle = player.IsDown ? body.Position : player.Body.Position;
                // The comparison is negated so that a position of NaN counts as lost too; a plain
                // test for 2 or more would let it through.
                if (bones.Find(bone => !(Vector3.Distance(bone.Object.Position, middle) < 2)) is { } lost)
                {
                    player.Fail($"{lost.boneName} is at {lost.Object.Position}, the body at {middle}.");
                }
            }
        }

        // The course can end in the middle of a fall, and the height below holds for a standing
        // player.
        player.Until(() => !player.IsDown);
        player.Seconds(1);
        Assert.InRange(player.Body.Position.Y, 0.9f, 1.2f);
        Assert.NotEmpty(PathQuery.Find(player.Position, Places.Start, reach: 2));
    }
}
