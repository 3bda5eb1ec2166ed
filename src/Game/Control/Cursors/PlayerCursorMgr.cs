namespace Fernhallow.Game;

/// <summary>Keeps each player's 3D cursor: the point in the world at which they aim.</summary>
public class PlayerCursorMgr : SingletonMono<PlayerCursorMgr>
{
    public SceneObject? cursorPrefab;

    private readonly Dictionary<string, SceneObject> cursorDict = [];

    /// <summary>A name's cursor is made when it is first asked for.</summary>
    public static SceneObject GetCursor(string cursorName)
    {
        if (!Instance.cursorDict.TryGetValue(cursorName, out var cursor))
            Instance.cursorDict[cursorName] = cursor = CreateCursor();
        return cursor;
    }

    public static void SetCursorPos(string cursorName, Vector3 position, Vector3 up) =>
        GetCursor(cursorName).SetPose(position, Quaternion.FromTo(Vector3.Up, up));

    public static SceneObject CreateCursor() => Instance.cursorPrefab?.Spawn() ?? Scene.Create("Cursor");
}
