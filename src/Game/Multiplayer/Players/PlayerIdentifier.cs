namespace Fernhallow.Game;

/// <summary>Knows which body belongs to the person at this device.</summary>
public class PlayerIdentifier : SingletonMono<PlayerIdentifier>
{
    public SceneObject? player;

    /// <summary>Switched on and off together with the player.</summary>
    public SceneObject[] relatedGameObjects = [];

    /// <summary>The local player's body; null until it is spawned.</summary>
    public static SceneObject? Player => Instance.player.IfAlive();

    /// <summary>The local player's name: "P1" on the host, and on a guest what the host has given it.</summary>
    public static string LocalName => Network.LocalPlayerName;

    public void SetPlayer(SceneObject? transform) => player = transform;

    public void SetPlayerActive(bool isActive) => Array.ForEach(relatedGameObjects, related => related.SetActive(isActive));
}
