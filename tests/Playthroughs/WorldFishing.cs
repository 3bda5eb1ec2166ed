/*
 * Fishes at the pond and checks the rod, the fish shadows and the player's freedom to move.
 * AtThePond brings each test to the bank with the rod in hand; from there a cast leads through a
 * ready bobber and a probing shadow to a hooked fish. Reeling in or being knocked over breaks this
 * off, and the shadows must then be idle again and the rod fit for another cast.
 */
namespace Fernhallow.Tests.Playthroughs;

public class WorldFishing
{
    private static readonly Vector3 Bank = new(-50, 0, -60);

    [Fact]
    public void A_cast_roots_the_player_until_it_is_reeled_in_empty()
    {
        using var player = AtThePond(out var rod);
        player.Use("甩竿");
        player.Until(() => rod.isBobberReady, 2);
        Assert.True(Places.PondWater.Contains(rod.fishBobber.Object.Position));
        var stand = player.Position;
        player.Walk(Vector3.Left, 0.5f);
        // The bobber is out, so half a second of steering must leave the player where they stood.
        Assert.True(player.DistanceTo(stand) < 0.1f);
        Assert.False(player.IsOffered("放下"));

        // The shadow is kept from before the reeling in, so that this very fish can be checked
        // afterwards.
        var shadow = rod.fishBobber.probeFish!;
        player.Use("收竿");
        player.Until(() => !rod.isFishing, 1);
        Assert.True(shadow.sm.IsState(FishShadow.State.Idle));
        player.Steer(Vector3.Left);
        player.Seconds(0.4f);
        Assert.True(player.Range(0.4f, () => player.Skeleton.Bone("Body").Position.Y) > 0.08f, "The body bobs again.");
        player.Halt();
        Assert.True(player.DistanceTo(stand) > 1);

        player.Use("甩竿");
        player.Until(() => rod.isBobberReady, 2);
        player.Snapshot("world-fishing-on-land");

        // The fish in its tub, at the edge of the picture, says its line inside it.
        var said = Assert.Single(Scene.FindAll<ChatBubble>(), bubble => bubble.IsShown && bubble.Object.Parent?.Name == "Speech bubble(Clone)");
        // The right edge of the bubble must lie in the right half of the screen and not beyond it.
        Assert.InRange(said.background.Rect.ScreenArea.Max.X, Screen.Size.X / 2, Screen.Size.X);
        player.Use("收竿");
        player.Drop();
    }

    [Fact]
    public void A_biting_fish_is_landed_by_two_seconds_of_holding_and_then_flops_about()
    {
        using var player = AtThePond(out var rod);
        player.Use("甩竿");
        player.Seconds(0.7f);
        player.Snapshot("world-fishing-cast");
        // No shadow may have come yet, and the comparison with true makes a null count as not
        // probing.
        player.Until(() => rod.fishBobber.probeFish?.sm.IsState(FishShadow.State.Probe) == true);
        player.Seconds(1.2f);
        player.Snapshot("world-fishing-nibble");
        player.Until(() => rod.curFishShadow is not null);
        // Letting go after 1.2 seconds is too early: no fish is landed and the prompt still shows.
        // Another second of holding below brings it in.
        player.Hold(Actions.ThirdInteract, () =>
        {
            player.Seconds(1.2f);
            player.Snapshot("world-fishing-fight");
        });
        Assert.Equal((0, true), (player.CountOf("鱼"), player.Sees("上钩了！按住收竿")));
        player.Use("收竿", 1);

        var fish = player.Nearest<QMWJumpFish>();
        player.Until(() => !fish.pauseJump, 2);
        player.WaitToSee("跳得好！再高一点！");
        player.Seconds(1);
        float highest = 0;
        // The condition can't come true, as highest starts at 0 and never falls. Within therefore
        // runs its full 2 seconds and serves to record the top of the jumps.
        player.Within(2, () => (highest = MathF.Max(highest, fish.Object.Position.Y)) < 0);
        Assert.InRange(highest, 0.4f, 1.1f);
        player.Snapshot("world-fishing-catch");

        player.Drop();
        player.Pick(fish.Object);
        // The fish lies still while it is held and starts to jump again once it is dropped.
        Assert.True(fish.pauseJump);
        player.Drop();
        Assert.False(fish.pauseJump);

        int shadows = FishShadow.allFishShadows.Count;
        player.Use(player.Nearest("Bait box"), "撒鱼饵");
        Assert.Equal(shadows + 1, FishShadow.allFishShadows.Count);
    }

    /// <summary>
    /// The three times fall just after the start of the cast, during it, and after the bobber has
    /// had time to be ready.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    [InlineData(3)]
    public void Being_knocked_over_in_mid_cast_frees_player_and_rod(float afterSeconds)
    {
        using var player = AtThePond(out var rod);
        player.Use("甩竿");
        player.Seconds(afterSeconds);
        player.PrepareKnockDown();
        player.Until(() => player.State == QMWPlayerState.Idle);
        Assert.All(FishShadow.allFishShadows, shadow => Assert.True(shadow.sm.IsState(FishShadow.State.Idle)));

        // Taking up the rod and casting again proves that the broken cast left nothing behind in
        // it.
        player.Pick(rod.Object);
        player.Use("甩竿");
        player.Until(() => rod.isBobberReady, 2);
    }

    /// <summary>
    /// Starts beside the bank, picks up the rod and comes at the water from behind, so that the
    /// last short walk leaves the player facing it. The caller owns the returned Playtester and
    /// disposes of it.
    /// </summary>
    private static Playtester AtThePond(out FishRod rod)
    {
        var player = Playtester.OnIsland(Bank + new Vector3(2, 0, -1));
        rod = player.Pick("鱼竿").Require<FishRod>();
        player.WalkTo(Bank + Vector3.Back * 1.2f);
        player.Walk(Vector3.Forward, 0.4f);
        player.Seconds(0.4f);
        return player;
    }
}
