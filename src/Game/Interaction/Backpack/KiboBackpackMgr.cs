namespace Fernhallow.Game;

/// <summary>Every player's backpack. An item that is put away becomes a count, and comes out again as a fresh copy.</summary>
public partial class KiboBackpackMgr : SingletonMono<KiboBackpackMgr>
{
    public const int BACKPACK_CATEGORIES = 5;

    /// <summary>How far from the player a thrown-out item finds a slot to go into.</summary>
    private const float SlotReach = 4;

    /// <summary>Each player's entries, oldest first.</summary>
    public Dictionary<string, List<KiboBackpackItemInfo>> backpackDict = [];

    /// <param name="item">An item in the scene, or the marker on a template to be given.</param>
    /// <param name="ignoreDrop">The item need not be in the player's hand.</param>
    public static bool PutItemIntoBackpack(string playerName, KiboBackpackItem item, bool ignoreDrop) =>
        Instance.PutItemIntoBackpackImpl(playerName, item, ignoreDrop);

    public static List<KiboBackpackItemInfo> GetPlayerBackpackItemsRaw(string playerName) =>
        Instance.backpackDict.TryGetValue(playerName, out var entries) ? entries : Instance.backpackDict[playerName] = [];

    /// <summary>The tools and then the player's own entries: the list that indexes refer to.</summary>
    public static List<KiboBackpackItemInfo> GetPlayerBackpackItems(string playerName) =>
        [.. GetToolItems(), .. GetPlayerBackpackItemsRaw(playerName)];

    public bool PutItemIntoBackpackImpl(string playerName, KiboBackpackItem item, bool ignoreDrop)
    {
        if (item.IsTool)
        {
            PutToolIntoBackpackImpl(playerName, item, ignoreDrop);
            return true;
        }

        // It lasts to the end of the frame, in which a second player may reach for it.
        if (item.Object.IsDoomed)
        {
            return false;
        }

        if (!ignoreDrop)
        {
            if (PlayerDictionary.Find(playerName) is not { } body || body.HeldItem != item.Object)
            {
                Log.Error("Unexpected error!");
                return false;
            }

            body.MainHandler.HandleDrop();
        }

        if (item.isStackable && FindEntry(playerName, item.prefabId) is { } entry)
        {
            entry.quantity++;
        }
        else
        {
            GetPlayerBackpackItemsRaw(playerName).Add(new KiboBackpackItemInfo(item.prefabId, 1));
        }

        if (item.Object.IsActive)
        {
            item.Object.Destroy();
        }

        return true;
    }

    public bool CheckBackpackItemCount(string playerName, long prefabId, int count) =>
        GetPlayerBackpackItemsRaw(playerName).Exists(entry => entry.prefabId == prefabId && entry.quantity >= count);

    /// <summary>False, with nothing changed, when the player has none of the item or too few.</summary>
    public bool ModifyBackpackItemCount(string playerName, long prefabId, int delta, bool ignoreError = false)
    {
        if (FindEntry(playerName, prefabId) is not { } entry)
        {
            return false;
        }

        if (entry.quantity + delta < 0)
        {
            if (!ignoreError)
            {
                Log.Error("Invalid quantity!");
            }

            return false;
        }

        ChangeQuantity(playerName, entry, delta);
        return true;
    }

    /// <param name="autoDrop">Passes the item on from the hand, into a slot near by or onto the ground.</param>
    public void PickItemFromBackpackImpl(string playerName, int idx, bool autoDrop)
    {
        if (GetPlayerBackpackItems(playerName).ElementAtOrDefault(idx) is not { } entry
            || KiboBackpackItem.OfTemplate(entry.prefabId) is not { } template
            || PlayerDictionary.Find(playerName) is not { } body)
        {
            return;
        }

        if (template.IsTool)
        {
            PickToolFromBackpackImpl(playerName, entry.prefabId);
            return;
        }

        var item = SpawnMgr.SpawnGameObject(template.Object, body.Position, Quaternion.Identity).Require<PickableObject>();
        body.MainHandler.HandlePick(item);
        if (autoDrop)
        {
            PassOn(body, item);
        }

        ChangeQuantity(playerName, entry, -1);
    }

    private static KiboBackpackItemInfo? FindEntry(string playerName, long prefabId) =>
        GetPlayerBackpackItemsRaw(playerName).Find(entry => entry.prefabId == prefabId);

    private static void ChangeQuantity(string playerName, KiboBackpackItemInfo entry, int delta)
    {
        if ((entry.quantity += delta) <= 0)
        {
            GetPlayerBackpackItemsRaw(playerName).Remove(entry);
        }
    }

    private static void PassOn(SceneObject body, PickableObject item)
    {
        var eyes = body.Require<QMWPlayerInteractionManager>();
        var slots = Physics.OverlapSphere(body.Position.ClearY(), SlotReach)
            .Select(collider => collider.Get<QMWLossySlot>())
            .OfType<QMWLossySlot>()
            .Where(slot => slot.CheckAcceptItem(null, item))
            .Where(slot => slot.Get<Focusable>() is { } target && eyes.CheckCommonFocusCond(target))
            .ToList();
        if (UtilClass.FindBest(slots, slot => -slot.Object.GetDist(body)) is { } nearest)
        {
            body.MainHandler.HandlePlaceItemToSlot(item, nearest);
            item.SetPhysicActive(true);
        }
        else
        {
            body.MainHandler.HandleDrop();
        }
    }
}
