namespace Fernhallow.Tests.Playthroughs;

/// <summary>How the player's soft body stands, starts, runs, turns and stops.</summary>
public class WalkingCharacter
{
    private static readonly Vector3 OpenPath = new(-14, 0, -24);

    [Fact]
    public void Sits_for_a_portrait()
    {
        using var player = Playtester.OnIsland(OpenPath);
        player.Seconds(1);
        player.Snapshot("character-standing");
        player.CloseUp("character-close", player.Body.Position, distance: 4.5f, pitch: 12, yaw: 20);
        player.Strip("character-round", () => player.Face(player.Position + Quaternion.Euler(0, 50, 0) * player.Body.Forward), pitch: 30);

        player.Face(player.Position + Vector3.Right);
        player.Steer(Vector3.Right);
        player.Strip("character-start", () => player.Frames(4));
        player.Strip("character-walk", () => player.Frames(3));
        player.Steer(Vector3.Back);
        player.Strip("character-turn", () => player.Frames(3));
        player.Steer(Vector3.Right);
        player.Seconds(0.7f);
        player.Steer(Vector3.Zero);
        player.Strip("character-stop", () => player.Frames(5));
    }
}
