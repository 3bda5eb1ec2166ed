namespace Fernhallow.Game;

/// <summary>The bodies of all players by name. A body that has gone is forgotten when a lookup meets it.</summary>
public class PlayerDictionary : SingletonMono<PlayerDictionary>
{
    private readonly OrderedDictionary<string, SceneObject> playerDict = [];

    public static void RegisterPlayer(string playerName, SceneObject transform) => Instance.playerDict[playerName] = transform;

    /// <summary>The body, or null the first time that it is found gone. An unknown name is an error.</summary>
    public static SceneObject? GetPlayer(string playerName)
    {
        if (!Instance.playerDict.TryGetValue(playerName, out SceneObject? body))
        {
            throw new InvalidOperationException($"Must register player \"{playerName}\" before GetPlayer()");
        }

        if (body.IsDestroyed)
        {
            Instance.playerDict.Remove(playerName);
        }

        return body.IfAlive();
    }

    /// <summary>The body, or null, for a player who may have left.</summary>
    public static SceneObject? Find(string? playerName) =>
        playerName is null ? null : Instance.playerDict.GetValueOrDefault(playerName).IfAlive();

    /// <summary>The names in the order of joining. Callers in every frame pass a list to be filled again.</summary>
    public static List<string> GetAllPlayers(List<string>? into = null)
    {
        into ??= [];
        into.Clear();
        var players = Instance.playerDict;
        while (into.Count < players.Count)
        {
            (string name, SceneObject body) = players.GetAt(into.Count);
            if (body.IsDestroyed)
            {
                players.Remove(name);
            }
            else
            {
                into.Add(name);
            }
        }

        return into;
    }

    public static void SetAsLocalPlayer(string playerName) => PlayerIdentifier.Instance.SetPlayer(GetPlayer(playerName));
}
