/*
 * Keeps one shared list of tool names, and for each player the instances made so far and the place
 * now in use. A place in toolNameList is the index used everywhere else, so reordering or removing
 * names would break both dictionaries. Picking finds or spawns the player's instance, empties the
 * hand, brings the tool to the grip and only then records the new place. Tools not in use wait at
 * NoWhere instead of being destroyed.
 */
namespace Fernhallow.Game;

/// <summary>The numbered strip of tools that all players share. Each player gets an instance of a tool on first asking.</summary>
public class KiboToolBackpackMgr : SingletonMono<KiboToolBackpackMgr>
{
    private static readonly Vector3 NoWhere = new(0, -1_000_000, 0);

    public List<string> toolNameList = [];

    /// <summary>The instances, by <see cref="GetToolIdentifierName"/>.</summary>
    public Dictionary<string, PickableObject> itemDict = [];

    /// <summary>Each player's place in the strip; -1 for none.</summary>
    public Dictionary<string, int> playerIdxDict = [];

    public static int GetPlayerCurIdx(string playerName)
    {
        // A player seen for the first time is entered with -1, so the lookup below can't fail.
        Instance.playerIdxDict.TryAdd(playerName, -1);
        return Instance.playerIdxDict[playerName];
    }

    /// <summary>
    /// Place 2 of player "P" gives "P[2]".
    /// </summary>
    public static string GetToolIdentifierName(string playerName, int idx) => $"{playerName}[{idx}]";

    public static void RegisterPlayerTool(string playerName, int idx, PickableObject tool) =>
        Instance.itemDict[GetToolIdentifierName(playerName, idx)] = tool;

    public static void MoveToNoWhere(SceneObject item)
    {
        // Kinematic, so that it doesn't go on falling while it waits.
        item.Get<Body>()?.IsKinematic = true;
        ObjectTeleportHelper.TeleportPositionTo(item, NoWhere);
    }

    /// <returns>The tool's new place in the strip, or -1 when its name is there already.</returns>
    public int AddItemToBackpack(KiboBackpackTool tool)
    {
        // Instances spawned for the strip are picked up too; the -1 keeps KiboBackpackTool from
        // registering them again.
        if (toolNameList.Contains(tool.toolName))
        {
            return -1;
        }

        toolNameList.Add(tool.toolName);
        return toolNameList.Count - 1;
    }

    public void PickItemFromBackpack(string playerName, int idx)
    {
        // Choosing the current place again does nothing. FindOrSpawn is tested last, so nothing is
        // spawned for a bad index or an unknown player, and a tool without a template leaves the
        // hand as it was.
        if (idx < 0 || idx >= toolNameList.Count || idx == GetPlayerCurIdx(playerName)
            || PlayerDictionary.Find(playerName) is not { } body || FindOrSpawn(playerName, idx) is not { } tool)
        {
            return;
        }

        // Must run before playerIdxDict changes, because EmptyHand knows the old tool by the old
        // place.
        EmptyHand(playerName, body);
        var grip = body.Require<PBHumanPicker>().pickObjJoint.Object;
        ObjectTeleportHelper.TeleportTo(tool.Object, grip.Position, grip.Rotation);
        tool.SetPhysicActive(true);
        body.MainHandler.HandlePick(tool);
        playerIdxDict[playerName] = idx;
    }

    public void PutItemIntoBackpack(string playerName)
    {
        if (GetPlayerCurIdx(playerName) >= 0 && PlayerDictionary.Find(playerName) is { } body)
        {
            EmptyHand(playerName, body);
            playerIdxDict[playerName] = -1;
        }
    }

    private PickableObject? InstanceOf(string playerName, int idx) =>
        itemDict.GetValueOrDefault(GetToolIdentifierName(playerName, idx)).IfAlive();

    private PickableObject? FindOrSpawn(string playerName, int idx)
    {
        // A destroyed instance counts as none, so it is spawned anew and takes over the old key.
        if (InstanceOf(playerName, idx) is null
            && KiboToolPrefabMgr.Instance.prefabDict.TryGetValue(toolNameList[idx], out var template))
        {
            var tool = SpawnMgr.SpawnGameObject(template, NoWhere, Quaternion.Identity);
            RegisterPlayerTool(playerName, idx, tool.Require<PickableObject>());
        }

        return InstanceOf(playerName, idx);
    }

    /// <summary>The player's current tool is sent away; anything else in the hand is only dropped.</summary>
    private void EmptyHand(string playerName, SceneObject body)
    {
        if (body.HeldItem is { } held)
        {
            body.MainHandler.HandleDrop();
            // With place -1 no instance is found, so whatever is held stays where it was dropped.
            if (held == InstanceOf(playerName, GetPlayerCurIdx(playerName))?.Object)
            {
                MoveToNoWhere(held);
            }
        }
    }
}
