/*
 * Runs each player's crafting session, keyed by player name. EnterWorkshopMode records the bench,
 * locks movement and interaction and narrows the allowed actions, and ExitWorkshopMode undoes all
 * of that, so the two must stay in step. In between, RegisterActionOnUpdate offers the choosing,
 * crafting and leaving buttons to those listed in crafters. Crafting goes through
 * CreateProductWithRecipe, which spends materials from the bench's area and spawns the product.
 * The chosen index in playerIdxDict outlives the session.
 */
namespace Fernhallow.Game;

/// <summary>Who stands at which bench, what they have chosen, and the crafting itself.</summary>
public class KiboWorkshopMgr : SingletonMono<KiboWorkshopMgr>, IQMWActionHandler
{
    private const string LeaveLabel = "退出工作台";

    public Dictionary<string, KiboWorkshop?> playerShopDict = [];
    public Dictionary<string, int> playerIdxDict = [];

    private readonly List<string> crafters = [];

    public static void EnterWorkshopMode(string playerName, KiboWorkshop workshop)
    {
        var manager = Instance;
        manager.playerShopDict[playerName] = workshop;

        // The same button leaves the bench again.
        QMWPlayerActionManager.Consume(playerName, "ItemInteract");
        // Entering again without leaving must not list the player twice, or their buttons would be
        // handled twice in one pass.
        if (!manager.crafters.Contains(playerName))
        {
            manager.crafters.Add(playerName);
        }

        if (LockerOf(playerName) is { } locker)
        {
            locker.AddLocker(locker.movementLockers, manager);
            locker.AddLocker(locker.interactionLockers, manager);
        }

        QMWPlayerActionManager.AddActionCondition(playerName, OnlyWorkshopAction);
        KiboWorkshopHandler.Instance.EnterWorkshopMode(playerName, workshop);
    }

    public static void ExitWorkshopMode(string playerName)
    {
        var manager = Instance;
        manager.playerShopDict[playerName] = null;
        manager.crafters.Remove(playerName);
        if (LockerOf(playerName) is { } locker)
        {
            locker.RemoveLocker(locker.movementLockers, manager);
            locker.RemoveLocker(locker.interactionLockers, manager);
        }

        QMWPlayerActionManager.RemoveActionCondition(playerName, OnlyWorkshopAction);
        KiboWorkshopHandler.Instance.ExitWorkshopMode(playerName);
    }

    public static bool IsPlayerInWorkshopMode(string playerName) => GetPlayerWorkshop(playerName) is not null;

    public static KiboWorkshop? GetPlayerWorkshop(string playerName)
    {
        // Gives an unknown player a null entry, so the indexer below cannot throw.
        Instance.playerShopDict.TryAdd(playerName, null);
        var workshop = Instance.playerShopDict[playerName];
        // A destroyed bench counts as no bench, which is how RegisterPlayerActions notices that it
        // must end the session.
        return workshop.IsAlive() ? workshop : null;
    }

    public static int GetPlayerChooseIdx(string playerName)
    {
        // A player new to the dictionary starts at 0. An index left over from a longer list is
        // reset: 4 at a bench with two recipes becomes 0. Without a bench there is no count to
        // check against, so the index is kept as it is.
        var index = Instance.playerIdxDict.GetValueOrDefault(playerName);
        if (GetPlayerWorkshop(playerName) is { } workshop && (index < 0 || index >= workshop.recipes.Count))
        {
            index = 0;
        }

        // Stored as well as returned, because OfferRecipes reads the dictionary directly and
        // relies on an index that is present and in range.
        return Instance.playerIdxDict[playerName] = index;
    }

    public static KiboRecipe? GetPlayerChooseRecipe(string playerName) =>
        GetPlayerWorkshop(playerName)?.recipes.ElementAtOrDefault(GetPlayerChooseIdx(playerName));

    public static bool CheckRecipeResources(KiboWorkshop workshop, KiboRecipe recipe) =>
        workshop.resourceArea.Covers(recipe.demands);

    public static void ConsumeRecipeResources(KiboWorkshop workshop, KiboRecipe recipe) =>
        workshop.resourceArea.Consume(recipe.demands);

    public static bool CreateProductWithRecipe(KiboWorkshop workshop, KiboRecipe recipe)
    {
        // All demands are checked before any is consumed, so a craft that cannot be paid in full
        // spends nothing.
        if (!CheckRecipeResources(workshop, recipe))
        {
            return false;
        }

        ConsumeRecipeResources(workshop, recipe);
        SpawnMgr.SpawnAt(recipe.productPrefab, workshop.productPos);
        SpawnMgr.SpawnAt(workshop.productEffectPrefab, workshop.productPos);
        return true;
    }

    /// <summary>
    /// A filter for pending actions. Players away from a bench pass freely. At a bench,
    /// ItemInteract passes only under the leave label, so other offers on that key are held back,
    /// and beyond it just the three choosing keys pass.
    /// </summary>
    public static bool OnlyWorkshopAction(PendingAction action) =>
        !IsPlayerInWorkshopMode(action.desc.playerName) || action.desc.keyName switch
        {
            "ItemInteract" => action.desc.keyDesc == LeaveLabel,
            "ChooseUp" or "ChooseDown" or "ChooseDone" => true,
            _ => false,
        };

    public void RegisterActionOnUpdate()
    {
        // Runs backwards because RegisterPlayerActions may end the session, which removes the
        // current entry from crafters. Entries at lower indices keep their place.
        for (var i = crafters.Count - 1; i >= 0; i--)
        {
            RegisterPlayerActions(crafters[i]);
        }
    }

    public void RegisterPlayerActions(string playerName)
    {
        if (GetPlayerWorkshop(playerName) is not { } workshop)
        {
            // The bench was knocked down under the player's hands.
            ExitWorkshopMode(playerName);
            return;
        }

        // A bench with an empty recipe list yields null here, so only leaving is offered. This
        // also keeps OfferRecipes from taking a remainder by zero.
        if (GetPlayerChooseRecipe(playerName) is { } recipe)
        {
            OfferRecipes(playerName, workshop, recipe);
        }

        if (QMWPlayerActionManager.Offer(playerName, "ItemInteract", LeaveLabel).Pressed)
        {
            QMWPlayerActionManager.Consume(playerName, "ItemInteract");
            ExitWorkshopMode(playerName);
        }
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);

    private static QMWActLocker? LockerOf(string playerName) => PlayerDictionary.GetPlayer(playerName)?.Get<QMWActLocker>();

    private void OfferRecipes(string playerName, KiboWorkshop workshop, KiboRecipe chosen)
    {
        // Pressing both keys in one pass cancels out to a step of 0.
        var step = (QMWPlayerActionManager.Offer(playerName, "ChooseDown", "下一个").Pressed ? 1 : 0)
            - (QMWPlayerActionManager.Offer(playerName, "ChooseUp", "上一个").Pressed ? 1 : 0);
        // Adding the count keeps the sum from going negative. With three recipes, up from 0 gives
        // (0 - 1 + 3) % 3 = 2, and down from 2 gives (2 + 1 + 3) % 3 = 0.
        playerIdxDict[playerName] = (playerIdxDict[playerName] + step + workshop.recipes.Count) % workshop.recipes.Count;
        if (QMWPlayerActionManager.Offer(playerName, "ChooseDone", "制作").Pressed)
        {
            // Crafts the recipe that was chosen before this pass's step, even if a choosing key
            // was pressed together with this one.
            CreateProductWithRecipe(workshop, chosen);
        }
    }
}
