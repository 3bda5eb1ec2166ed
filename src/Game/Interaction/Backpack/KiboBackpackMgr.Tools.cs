/*
 * Keeps tools as live objects instead of counts. Putting one away lists its template in the shared
 * toolList, records the object in toolDict under the player's key, and parks it at NoWhere with
 * physics off. Taking one out looks up the same key and spawns an instance if there is none, so a
 * player can use a tool that somebody else found. Both directions move the object through Put.
 */
namespace Fernhallow.Game;

// Tools are unlocked for everybody at once. Each player has one of each, which waits far below the world between uses.
public partial class KiboBackpackMgr
{
    private static readonly Vector3 NoWhere = new(0, -1000, 0);

    private static readonly Dictionary<string, (string Title, string Content)> ToolIntroductions = new()
    {
        ["斧头"] = ("新工具: 斧头", "可以用来砍树，以及清理枯萎灌木丛\n（PS: 伐木场的树木只有伐木工小游戏中可以砍）"),
        ["小木锤"] = ("新工具: 小木锤", "可以拆除建筑（包括农场里面的栅栏和土地）"),
        ["水桶"] = ("新工具: 水桶", "可以给农作物浇水，以及清洗地上的污泥"),
        ["甜菜发射器"] = ("新工具: 甜菜发射器", "发射甜菜！\n还可以吸取所有小物品（包括花菜）"),
        ["小木剑"] = ("新工具: 小木剑", "不可以用来欺负你的朋友哦，也不要尝试拾取倒地的朋友"),
    };

    /// <summary>The templates of the unlocked tools, in the order they were found.</summary>
    public List<long> toolList = [];

    /// <summary>The players' own instances, by player name, an underscore and the template's id.</summary>
    public Dictionary<string, SceneObject> toolDict = [];

    /// <summary>
    /// Builds new entries of quantity 1 on each call, so a change made to one of them is not kept.
    /// </summary>
    public static List<KiboBackpackItemInfo> GetToolItems() => Instance.toolList.ConvertAll(id => new KiboBackpackItemInfo(id, 1));

    public void PutToolIntoBackpackImpl(string playerName, KiboBackpackItem item, bool ignoreDrop)
    {
        RegisterToolIntoBackpack(playerName, item);
        if (!ignoreDrop)
        {
            PlayerDictionary.Find(playerName)?.MainHandler.HandleDrop();
        }

        // The marker on a template is not in the scene: it unlocks the tool, but there is no
        // object to park.
        if (item.Object.InScene)
        {
            MoveToolToNoWhere(item);
        }
    }

    public void RegisterToolIntoBackpack(string playerName, KiboBackpackItem item)
    {
        // The first find by any player adds the tool and announces it; later finds skip both.
        if (!toolList.Contains(item.prefabId))
        {
            toolList.Add(item.prefabId);
            Introduce(item.itemName);
        }

        var key = ToolKey(playerName, item.prefabId);
        // A living instance already on record stays; only a missing or destroyed one is replaced.
        if (item.Object.InScene && toolDict.GetValueOrDefault(key).IsGone())
        {
            toolDict[key] = item.Object;
        }
    }

    public void MoveToolToNoWhere(KiboBackpackItem toolItem)
    {
        var tool = toolItem.Require<PickableObject>();
        if (tool.attachedPlace is not null)
        {
            // Without an interactor the tool leaves its slot but goes into nobody's hand.
            tool.RemovedFrom(null);
        }

        Put(tool, NoWhere, withPhysics: false);

        // When this is heard from a drop, the rest of that drop is yet to switch the physics on again.
        Clock.After(0, () =>
        {
            // Below -500 the tool is still parked. One that was picked up or brought back in the
            // meantime must be left alone.
            if (!tool.isBePicked && tool.Object.Position.Y < NoWhere.Y / 2)
            {
                Put(tool, NoWhere, withPhysics: false);
            }
        }, tool);
    }

    public void PickToolFromBackpackImpl(string playerName, long prefabId)
    {
        if (PlayerDictionary.Find(playerName) is not { } body || Template.WithId(prefabId) is not { } template)
        {
            return;
        }

        var key = ToolKey(playerName, prefabId);
        if (toolDict.GetValueOrDefault(key).IsGone())
        {
            toolDict[key] = SpawnMgr.SpawnGameObject(template, NoWhere, Quaternion.Identity);
        }

        var tool = toolDict[key].Require<PickableObject>();
        // Brought to the body with physics on before the hand takes it, as it may have been parked
        // with physics off.
        Put(tool, body.Position, withPhysics: true);
        body.MainHandler.HandlePick(tool);
    }

    private static string ToolKey(string playerName, long prefabId) => FormattableString.Invariant($"{playerName}_{prefabId}");

    private static void Put(PickableObject tool, Vector3 position, bool withPhysics)
    {
        tool.Object.Parent = null;
        tool.SetPhysicActive(withPhysics);
        ObjectTeleportHelper.TeleportPositionTo(tool.Object, position);
        // Stopped after the move, so that earlier motion does not carry on at the new place.
        tool.rb?.Stop();
    }

    private static void Introduce(string toolName)
    {
        EasyNotification.ShowNotification(string.Format("解锁新工具: {0}".Localized(), toolName.Localized()));
        // Looked up by the name before translation. A tool without an entry gets the notification
        // alone.
        if (ToolIntroductions.TryGetValue(toolName, out var popup))
        {
            PopupNotification.ShowNotification(popup.Title, popup.Content, "知道啦");
        }
    }
}
