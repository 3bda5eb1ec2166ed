/*
 * Checks its list on each fixed step and teleports living entries that have sunk below the height
 * limit to the respawn point.
 */
namespace Fernhallow.Game;

/// <summary>Fetches back whoever has fallen out of the world.</summary>
public class RespawnManager : Component
{
    public List<SceneObject> needRespawns = [];
    public SceneObject respawnPoint = null!;
    public float respawnHeight = -20;

    protected override void OnFixedStep()
    {
        foreach (var faller in needRespawns)
        {
            // An object exactly at the limit is left where it is.
            if (faller.IsAlive() && faller.Position.Y < respawnHeight)
                ObjectTeleportHelper.TeleportPositionTo(faller, respawnPoint.Position);
        }
    }
}
