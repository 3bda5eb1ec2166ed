namespace Fernhallow.Game;

/// <summary>Moves a player's body, and keeps it out of the solver's hands until the move has settled.</summary>
public class KiboPlayerTeleportHelper : SingletonMono<KiboPlayerTeleportHelper>
{
    public static void TeleportPlayerTo(SceneObject player, Vector3 position) => Instance.StartRoutine(Teleport(player, position));

    private static IEnumerable<Wait> Teleport(SceneObject player, Vector3 position)
    {
        var body = player.Get<Body>();
        body?.IsKinematic = true;
        body?.Interpolate = false;
        ObjectTeleportHelper.TeleportPositionTo(player, position);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Clock.FixedStep);
        body.IfAlive()?.IsKinematic = false;
        body.IfAlive()?.Interpolate = true;
    }
}
