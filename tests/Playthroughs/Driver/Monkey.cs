/*
 * Drives a Playtester with seeded random input for a span of game time, and fails the playthrough
 * when the game no longer holds together. Each round of Play picks a focusable thing inside the
 * borders, puts the player beside it if possible and makes twenty random moves. It then checks the
 * bodies' poses, the player's place and whether the player can still walk. The choices share one
 * random sequence, so adding or reordering a draw changes those that follow.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>Mashes keys at one thing of the island after another, and checks after each that the game is still whole.</summary>
public sealed class Monkey(int seed)
{
    /// <summary>
    /// Repeats are weights: FirstInteract fills three of the fourteen entries, so it is about 3 in
    /// 14 of these taps.
    /// </summary>
    private static readonly string[] Taps =
    [
        Actions.FirstInteract, Actions.FirstInteract, Actions.FirstInteract, Actions.ItemInteract, Actions.ItemInteract,
        Actions.SecondInteract, Actions.FInteract, Actions.PutAway, Actions.Bag, Actions.Tab,
        Actions.Num1, Actions.Num2, Actions.ChooseDone, Actions.ChooseDone,
    ];

    private static readonly string[] Holds = [Actions.ThirdInteract, Actions.ZhuaQu, Actions.ItemInteract];

    private readonly Random random = new(seed);

    public void Play(Playtester player, float minutes)
    {
        for (float end = Clock.Time + minutes * 60; Clock.Time < end;)
        {
            // Looked up afresh each round, since the mashing may have removed things; with nothing
            // inside the borders, Pick throws on the empty list.
            var thing = Pick(Scene.FindAll<QMWFocusable>().FindAll(found => Borders.Enclose(found.Object.Position))).Object;
            GoTo(player, thing);
            for (int moves = 0; moves < 20; moves++)
                Mash(player);
            CheckTheWorld(player, thing);
            CheckTheWayOut(player, thing);
        }
    }

    private static void CheckTheWorld(Playtester player, SceneObject thing)
    {
        if (Scene.FindAll<Body>().Find(body => !body.Object.Position.IsSound || !body.Velocity.IsSound) is { } broken)
            player.Fail($"{broken.Object.Path} has no sound pose after playing with {thing.Path}");
        if (player.Body.IsActive && (!Borders.Enclose(player.Position) || player.Body.Position.Y is < 0 or > 20))
            player.Fail($"The player is out of the world, at height {player.Body.Position.Y:0.0}, after playing with {thing.Path}");
    }

    private static bool Wanders(Playtester player, Vector3 direction)
    {
        var from = player.Position;
        player.Walk(direction, 0.6f);
        return player.DistanceTo(from) > 0.6f;
    }

    private void CheckTheWayOut(Playtester player, SceneObject thing)
    {
        for (int tries = 0; tries < 100; tries++)
        {
            // Steps of 135 degrees reach all eight directions in eight tries: 0, 135, 270, 45,
            // 180, 315, 90, 225. One clear walk is enough to pass.
            if (Wanders(player, Quaternion.Euler(0, tries * 135, 0) * Vector3.Back))
                return;

            // A puzzled player confirms whatever may be asking, and tries the buttons that are lit.
            if (tries % 3 == 2 && player.Offers() is [_, ..] offers)
                player.Use(Pick(offers), seconds: tries % 4 == 3 ? 2.5f : 0);
            else
                player.Press(tries % 6 == 4 ? Actions.PutAway : Actions.ChooseDone);
        }
        player.Fail($"The player is stuck in state {player.State}, holding {player.Holding}, after playing with {thing.Path}");
    }

    /// <summary>Walking everywhere would leave little time for mischief, so a player who is on foot is put beside the thing.</summary>
    private void GoTo(Playtester player, SceneObject thing)
    {
        var spot = thing.Position.Flat + Quaternion.Euler(0, random.Next(-2, 3) * 45, 0) * Vector3.Back * 2;
        // Otherwise the player stays put and the mashing goes on from there.
        if (player.State is not (QMWPlayerState.Idle or QMWPlayerState.Picking) || !PathQuery.IsFree(spot) || !Borders.Enclose(spot))
            return;
        player.StartAt(spot);
        player.Face(thing.Position);
    }

    private void Mash(Playtester player)
    {
        player.Using = random.Next(4) == 0 ? Device.Gamepad : Device.Keyboard;
        player.Steer(random.Next(3) == 0 ? Quaternion.Euler(0, random.Next(8) * 45, 0) * Vector3.Forward : Vector3.Zero);
        switch (random.Next(10))
        {
            // With nothing on offer the guard fails and 0 to 2 go to the next case, so taps rise
            // from three in ten to six.
            case < 3 when player.Offers() is [_, ..] offers:
                player.Use(Pick(offers), random.NextSingle() * 0.4f);
                break;
            case < 6:
                player.Press(Pick(Taps));
                break;
            case < 8:
                player.Hold(Pick(Holds), random.NextSingle() * 1.5f);
                break;
            case 8:
                // Below the corner icons, one of which opens the pause menu and so the way off the island.
                player.PointAt(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle() * 0.8f));
                player.Click(random.Next(2) == 0 ? PointerButton.Left : PointerButton.Right);
                break;
        }
        player.Seconds(random.NextSingle() * 0.3f);
        // Steer writes only to the device in Using, so this must come before the switch back to
        // the keyboard; the other way round, a tilted stick would stay tilted.
        player.Steer(Vector3.Zero);
        player.Using = Device.Keyboard;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
