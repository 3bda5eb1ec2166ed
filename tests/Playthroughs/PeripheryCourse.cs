/*
 * Drives the player through the "course" scene and judges each move by where the body ends up.
 * Each test opens its own player, so nothing carries over between them. StandBefore places the
 * player in front of a station, Height, Peak and Covered turn positions into numbers, and most
 * waits end on a position or a speed rather than on a fixed time. Stations are entered by walking
 * forward, toward higher Z.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Tests.Playthroughs;

public class PeripheryCourse
{
    [Fact]
    public void TheAthleteJumpsSprintsAndCrouches()
    {
        using var player = Playtester.In("course");
        player.Snapshot("scene-course");

        player.Press(Key.Space);
        // The hop is measured after the key is let go, the leap on the next line while it is still
        // down.
        float leap = 0, hop = Peak(player);
        player.Hold(Key.Space, () => leap = Peak(player));
        // With a leap of 1.2 the hop must lie between 0.4 and 1.1; a leap under 0.5 leaves no
        // range and fails.
        Assert.InRange(hop, 0.4f, leap - 0.1f);

        float walked = Covered(player, () => player.Walk(Vector3.Right, 1));
        float sprinted = Covered(player, () => player.Hold(Key.LeftShift, () => player.Walk(Vector3.Left, 1)));
        float crept = Covered(player, () => player.Hold(Key.LeftControl, () => player.Walk(Vector3.Right, 1)));
        // If creeping covers 1 and sprinting 3.9, walking must cover between 2 and 3.
        Assert.InRange(walked, crept * 2, sprinted / 1.3f);

        player.WalkTo(player.Nearest("Wall").Position + Vector3.Back * 2);
        // The guides may be switched off when they are looked up, hence includeInactive.
        var guides = Scene.Find<Guides>(includeInactive: true)!.Object;
        foreach (bool shown in new[] { true, false })
        {
            player.Snapshot("scene-course-guides");
            player.Press(Key.F3);
            // One enabled tube satisfies the first pass, but the second needs every tube disabled.
            Assert.Equal(shown, guides.GetAllInChildren<TubeView>().Exists(line => line.Enabled));
        }

        // Right at a wall there is no jump from the ground, so this one takes a run-up.
        var athlete = player.Body.Require<CharacterManager>();
        player.Steer(Vector3.Forward);
        player.Hold(Key.Space, () => player.Until(() => athlete is { isTouchingWall: true, isGrounded: false }, 1));
        // Steering stops before the second jump, so the move back toward lower Z has to come from
        // the wall and not from the stick.
        player.Steer(Vector3.Zero);
        float atTheWall = player.Position.Z;
        player.Press(Key.Space);
        player.Until(() => player.Position.Z < atTheWall - 0.4f, 1);
    }

    [Fact]
    public void EveryStationMovesThePlayerItsOwnWay()
    {
        using var player = Playtester.In("course");

        StandBefore(player, "10° ramp");
        player.Walk(Vector3.Forward, until: () => Height(player) > 1);

        StandBefore(player, "60° slope");
        player.Walk(Vector3.Forward, 3);
        // Three seconds of walking must not win the slope: the player has to be near the ground
        // again.
        player.Until(() => Height(player) < 0.6f, 3);

        StandBefore(player, "Ladder");
        player.Press(Key.T);
        player.Walk(Vector3.Forward, until: () => Height(player) > 3.9f && player.Position.Z > 8);
        player.Seconds(1);
        player.Snapshot("scene-course-ladder");
        player.Walk(Vector3.Right, 2);
        Assert.True(Height(player) > 3.5f, "Fall protection should stop the player at the edge.");
        // After this second press the same walk to the right, which the edge has just stopped,
        // must end on the ground.
        player.Press(Key.T);
        player.Walk(Vector3.Right, until: () => Height(player) < 0.5f);

        StandBefore(player, "Climbing net");
        player.Walk(Vector3.Forward, until: () => Height(player) > 1.5f);

        StandBefore(player, "Gravity area");
        player.Walk(Vector3.Forward, until: () => player.Position.Z > 6.2f);
        // Nothing is steered here, so the area itself has to do the lifting.
        player.Until(() => Height(player) > 2.5f);

        StandBefore(player, "Trampoline");
        player.Steer(Vector3.Forward);
        player.Until(() => player.Position.Z > 4.2f);
        player.Press(Key.Space);
        player.Until(() => player.Position.Z > 6.4f);
        player.Steer(Vector3.Zero);
        var body = player.Body.Require<Body>();
        // Waiting for the fall first keeps the upward speed of the jump itself from passing for
        // the bounce awaited next.
        player.Until(() => body.Velocity.Y < -1);
        player.Until(() => body.Velocity.Y > 2, 2);

        var deck = player.Nearest<MovingPlatform>();
        StandBefore(player, "Platform");
        // Waits for the deck to leave its first stop and then to return, so that the player boards
        // at the start of a halt and not at its unknown remainder.
        player.Until(() => deck.Object.Position != deck.destinations[0], 20);
        player.Until(() => deck.Object.Position == deck.destinations[0], 20);
        player.Walk(Vector3.Forward, until: () => player.Position.Z > 6.4f);
        // The first stop is where the player boarded, so the ride is checked from the second on;
        // the height test rules out standing below the deck.
        foreach (var stop in deck.destinations[1..])
            player.Until(() => player.DistanceTo(stop) < 1.2f && Height(player) > stop.Y - 0.1f);

        player.Until(() => Scene.Find<SelfDestruct>() is not null);
        player.StartAt(player.Nearest("Speed area").Position + Vector3.Right * 5);
        player.Walk(Vector3.Left, until: () => body.Velocity.Length() > 8, 3);
    }

    [Fact]
    public void OnlyTheWinningPendingActionsShowAndRun()
    {
        using var player = Playtester.In("course", new(-4, 0, -7.5f));
        Assert.Contains("<color=red>[FirstInteract]</color> Wave\n<color=red>[SecondInteract]</color> Bow", player.Texts());
        Assert.Empty(player.Offers());

        player.Press(Actions.ItemInteract);
        // Nothing is offered for this key, and "Forbidden" would show that an action ran all the
        // same.
        Assert.False(player.Sees("Forbidden"));
        player.Press(Actions.FirstInteract);
        Assert.True(player.Sees("Ran: Wave"));
        player.Press(Key.L);
        Assert.Equal(2, player.Texts().Count(text => text == "Hint"));
        player.Snapshot("scene-course-hints");
    }

    [Fact]
    public void FirstPersonLooksWithTheMouseAndLeavesThePlayerUpright()
    {
        using var player = Playtester.In("course");
        // Kept so that the switch to first person and back can be told by the identity of the main
        // camera.
        var usual = Camera.Main!;

        player.Press(Key.M);
        Assert.True(player.DistanceTo(usual.Object.Position) > 1);
        player.Until(() => player.DistanceTo(usual.Object.Position) < 1, 2);
        player.Press(Key.M);
        player.Until(() => player.DistanceTo(usual.Object.Position) > 10, 2);

        player.Press(PadButton.Left);
        player.Until(() => player.DistanceTo(usual.Object.Position) < 10, 2);

        player.Press(Key.C);
        Assert.NotSame(usual, Camera.Main);
        // Each pass points at the same small offset from the centre and turns the body a little
        // further. The limit of 120 ends the loop if the body never comes within 3 degrees of
        // left, and the check on the camera then fails.
        for (int i = 0; i < 120 && Vector3.Angle(player.Body.Forward, Vector3.Left) > 3; i++)
            player.PointAt(Screen.Size / 2 + new Vector2(20, -2));
        player.Seconds(0.5f);
        Assert.True(Camera.Main!.Object.Forward is { X: < -0.8f, Y: < -0.05f });
        player.Snapshot("scene-course-first-person");
        player.Hold(Key.W, 1);
        Assert.True(player.Position.X < -3);

        player.Press(Key.C);
        Assert.Same(usual, Camera.Main);
        // The view was tilted down a moment ago; none of that tilt may stay on the body.
        Assert.Equal(0, player.Body.GetInChildren<QMWWalkMgr>()!.bodyXRotOffset);
    }

    /// <summary>
    /// Zero means standing on ground at Y 0, since the body's position lies Figure.Centre above the
    /// feet.
    /// </summary>
    private static float Height(Playtester player) => player.Body.Position.Y - Figure.Centre;

    private static void StandBefore(Playtester player, string station)
    {
        // Four units short of the station in Z and raised by Figure.Centre, so that the feet and
        // not the middle meet its level.
        ObjectTeleportHelper.TeleportPositionTo(player.Body, player.Nearest(station).Position + new Vector3(0, Figure.Centre, -4));
        player.Seconds(0.5f);
    }

    private static float Peak(Playtester player)
    {
        float peak = 0;
        // The condition is there for its side effect: peak starts at 0 and only grows, so it is
        // never below 0 and the sampling is not cut short.
        player.Within(3, () => (peak = MathF.Max(peak, Height(player))) < 0);
        return peak;
    }

    private static float Covered(Playtester player, Action walk)
    {
        var from = player.Position;
        walk();
        // Straight distance from start to end, so a walk there and back would count as nothing.
        return player.DistanceTo(from);
    }
}
