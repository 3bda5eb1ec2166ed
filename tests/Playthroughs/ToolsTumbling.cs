/*
 * Plays through falls caused by a fairground whirligig, a cactus and a key, followed by the
 * recovery from each. IsDown marks the time on the ground, and the tests wait for it to begin and
 * end instead of counting frames. The skeleton's bones show where the tumbling body is, and the
 * player's own position is checked against them after getting up.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>Being knocked off one's feet, and getting up again.</summary>
public class ToolsTumbling
{
    [Fact]
    public void TheWhirligigFellsThePlayerTwiceWhoGetsUpWithTheAxeInHand()
    {
        var edge = new Vector3(-68, 0, -35.2f);
        using var player = Playtester.OnIsland(edge);
        var axe = player.Pick(player.Prepare(Things.Axe, edge + new Vector3(1.5f, 0.3f, 0)));
        player.ClosePopups();
        var (whirligig, body, head) = (player.Nearest("Boxing whirligig"), player.Skeleton.Bone("Body"), player.Skeleton.Bone("Head"));
        // The second round shows that getting up restores the player fully, so that the same blow
        // can fell them again.
        for (var fall = 0; fall < 2; fall++)
        {
            player.WalkTo(edge);
            player.Steer(Vector3.Left);
            // The player walks up to the whirligig, stops within reach and waits there to be hit.
            // A blow that lands on the way ends the approach early.
            player.Until(() => player.IsDown || player.DistanceTo(whirligig.Position) < 2.2f);
            player.Steer(Vector3.Zero);
            player.Until(() => player.IsDown, 5);
            var (fellAt, fellFrom) = (Clock.Time, body.Position);
            player.Seconds(0.35f);
            player.CloseUp("ragdoll-tumbling", body.Position, distance: 7, pitch: 25);
            player.Seconds(1.8f);
            player.Snapshot("ragdoll-lying");
            Assert.True(
                head.Position.Y < 0.7f && Vector3.Distance(fellFrom.Flat, body.Position.Flat) > 1
                && player.CameraIsOn(body.Position));

            var lying = body.Position;
            // Neither the stick nor the backpack key may have any effect while the player is down.
            player.Ride(Vector3.Forward, 0.5f);
            player.Press(Actions.Bag);
            Assert.True(Vector3.Distance(lying, body.Position) < 0.4f && !player.BackpackIsOpen);

            player.Until(() => !player.IsDown, 2);
            // The waits since the fall add up to at least 2.65 seconds, which leaves about half a
            // second before the player rises at 3.2.
            Assert.Equal(3.2f, Clock.Time - fellAt, 0.1f);
            player.Strip("ragdoll-getting-up", () => player.Frames(4));
            Assert.True(player.DistanceTo(lying) < 0.3f && player.Held == axe);
            Assert.Equal(Figure.Centre, player.Body.Position.Y, 0.05f);
            Assert.True(
                Vector3.Distance(body.Position, player.Body.Position) < 0.4f
                && Vector3.Distance(axe.Position, body.Position) < 1.5f);
        }
    }

    [Fact]
    public void TheCactusFellsWithItsThirdPrickEveryTime()
    {
        var beside = new Vector3(-76.6f, 0, -31);
        using var player = Playtester.OnIsland(beside);
        var (cactus, health) = (player.Nearest("Prickly cactus"), player.Body.Require<Damagable>());
        for (var prick = 1; prick <= 6; prick++)
        {
            player.WalkTo(beside, within: 0.3f);
            var before = health.hp;
            // Each approach ends with the first change of health or a fall, so one pass of the
            // loop is one prick. Falls are due at 3 and 6.
            player.Walk(cactus.Position - player.Position, until: () => player.IsDown || health.hp != before, 2);
            Assert.Equal(prick % 3 == 0, player.IsDown);
            player.Until(() => !player.IsDown);
        }
    }

    [Fact]
    public void ARunnerTumblesOnAndStaysUpOnceUpAgain()
    {
        using var player = Playtester.In("character", at: new(-15, 0, -15));
        player.Steer(Vector3.Right);
        player.Seconds(1);
        player.Press(Key.R);
        player.Steer(Vector3.Zero);
        var fellAt = player.Position;
        player.Seconds(1.5f);
        // The stick was released at the fall, so the further 0.7 units come from the speed of the
        // run.
        Assert.True(player.IsDown && player.Skeleton.Bone("Body").Position.X > fellAt.X + 0.7f);

        player.Press(Key.R);
        player.Walk(Vector3.Back, 1);
        var walkedTo = player.Position;
        // Three idle seconds after a walk show that no delayed fall or slide follows the recovery.
        player.Seconds(3);
        Assert.True(!player.IsDown && player.DistanceTo(walkedTo) < 0.1f && player.Slack < 0.03f);
    }
}
