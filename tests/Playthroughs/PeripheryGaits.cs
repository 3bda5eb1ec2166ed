/*
 * Checks two gaits in the "character" scene by reading bone positions between clicks. The
 * crawler's head and tail feet are compared before and after each step, and the bird is followed
 * through the phases of one peck by its own flags.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>The crawler and the bird of the character scene.</summary>
public class PeripheryGaits
{
    [Fact]
    public void ClicksMoveTheCrawlersHeadThenItsTailAndItStopsShortOfTheWall()
    {
        using var player = Playtester.In("character");
        var crawler = player.Nearest("Crawler");
        var (head, tail) = (crawler.Bone("RFoot"), crawler.Bone("LFoot"));
        var (headFrom, tailFrom) = (head.Position, tail.Position);
        player.PointAt(Screen.Size / 2);
        Step();
        // The first click may move the head alone; the tail must be exactly where it was.
        Assert.True(head.Position.X > headFrom.X + 0.4f && tail.Position == tailFrom);
        player.CloseUp("gait-crawler", head.Position, distance: 5);
        Step();
        // The second click brings the tail up, which restores a gap between 0.48 and 0.52.
        Assert.Equal(0.5f, Vector3.Distance(head.Position, tail.Position), 0.02f);

        for (var steps = 0; steps < 20; steps++)
        {
            Step();
        }

        var wall = player.Nearest("Wall").Require<BoxCollider>().Bounds.Min.X;
        // With the wall's near face at X 6, the head must stop between 4.7 and 5.9.
        Assert.InRange(head.Position.X, wall - 1.3f, wall - 0.1f);

        void Step()
        {
            player.Click();
            // Lets the foot finish its move before positions are read.
            player.Seconds(0.5f);
        }
    }

    [Fact]
    public void TheChickenWatchesABeetAndStandsStillToPeckAtIt()
    {
        using var player = Playtester.In("character");
        var bird = player.Nearest<QMWBirdHeadStepMgr>();
        var (head, input, beet) = (bird.Object.Bone("Head rig").Bone("LFoot"), bird.Require<QMWPlayerMovementInput>(), bird.targetPoint);
        player.PointAt(Screen.Size / 2);
        player.Until(() => bird.lookAtTarget == beet && Vector3.Angle(head.Forward, beet.Position - head.Position) < 15);

        player.Click();
        Assert.Equal(Vector2.Zero, input.inputAxis);
        // The return step marks the moment when the head is down at the beet.
        player.Until(() => bird.isReturnStep, 1);
        Assert.True(Vector3.Distance(head.Position, beet.Position) < 0.5f);
        Assert.NotNull(player.Nearest(bird.biteEffectPrefab!.Name));
        Assert.Equal(Vector2.Zero, input.inputAxis);
        player.CloseUp("gait-chicken", bird.Object.Position, distance: 5, yaw: bird.Object.Forward.Yaw + 100);

        player.Until(() => !bird.isBiting, 1);
        // Movement input is looked for two frames after the bite ends, not in the same frame.
        player.Frames(2);
        Assert.NotEqual(Vector2.Zero, input.inputAxis);
    }
}
