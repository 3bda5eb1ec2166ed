/*
 * Looks a player's record up by exact name, first in a dictionary, then among the handlers in the
 * scene, and makes one only when both fail.
 */
namespace Fernhallow.Game;

/// <summary>Finds or makes the saved record of a player.</summary>
public class PlayerInfoMgr : SingletonMono<PlayerInfoMgr>
{
    private readonly Dictionary<string, PlayerInfoHandler> handlerDict = [];

    public static string GetDeviceIdentifier() => DeviceIdentity.Identifier;

    public PlayerInfoHandler GetOrCreatePlayerHandler(string playerName)
    {
        if (!handlerDict.TryGetValue(playerName, out PlayerInfoHandler? handler))
        {
            // The scene is searched before creating because a loaded world can already hold this
            // player's handler; isNewCreated marks one made here.
            handlerDict[playerName] = handler = Scene.FindAll<PlayerInfoHandler>().Find(found => found.playerName == playerName)
                ?? Scene.Create($"PlayerHandler({playerName})").Add(new PlayerInfoHandler { playerName = playerName, isNewCreated = true });
        }

        return handler;
    }
}
