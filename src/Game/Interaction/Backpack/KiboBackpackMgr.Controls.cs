/*
 * Turns player input into backpack actions. OnStart registers the manager as an action handler,
 * and RegisterActionOnUpdate then walks the players: each pass sets the player's lock, opens the
 * panel or offers actions on its selected row, and last reads the number keys. Items are
 * remembered by template id and turned into an index of the combined list just before use, because
 * that list grows and shrinks. A held throw lives in two dictionaries that PlayerStartThrowOut
 * fills and PlayerEndThrowOut clears together.
 */
namespace Fernhallow.Game;

// Opening the panel, taking things out, throwing them out, and the number keys.
public partial class KiboBackpackMgr : IQMWActionHandler
{
    public static readonly string[] keyBindList = [Actions.Num1, Actions.Num2, Actions.Num3, Actions.Num4];

    /// <summary>What passes while the panel is open; "PutAway" is what closes it.</summary>
    private static readonly HashSet<string> PanelActions =
    [
        Actions.Bag, Actions.FirstInteract, Actions.SecondInteract, Actions.ItemInteract, Actions.PutAway,
        Actions.ChooseUp, Actions.ChooseDown, Actions.ChooseLeft, Actions.ChooseRight, .. keyBindList,
    ];

    /// <summary>The kind of item that each player is throwing out by holding the key.</summary>
    public Dictionary<string, long> playerThrowOutDict = [];

    /// <summary>
    /// The Clock time of the latest item in a held throw, by player. It is kept in step with
    /// playerThrowOutDict.
    /// </summary>
    public Dictionary<string, float> playerPrevThrowOutTime = [];

    /// <summary>Seconds between two items while the key is held.</summary>
    public float throwOutColdDown = 0.2f;

    /// <summary>Template ids by <see cref="ConstructPlayerBindingName"/>.</summary>
    public Dictionary<string, long> playerKeyBindings = [];

    public Button? exitButton;

    private readonly List<string> playerNames = [];

    private static KiboBackpackHandler Panel => KiboBackpackHandler.Instance;

    public static string ConstructPlayerBindingName(string playerName, string keyName) => playerName + "_" + keyName;

    /// <summary>
    /// Gives one id per key in keyBindList order, with None for an unbound key, so a position in
    /// the result stands for a key.
    /// </summary>
    public List<long> GetPlayerKeyBindings(string playerName) => [.. keyBindList.Select(key => BindingOf(playerName, key))];

    /// <summary>The first index of an item in the player's combined list, or -1.</summary>
    public int FindChooseIdx(string playerName, long prefabId) =>
        GetPlayerBackpackItems(playerName).FindIndex(entry => entry.prefabId == prefabId);

    /// <summary>
    /// Restrains a player only while their own panel is open. Once it is closed the first test
    /// passes everything, so the condition has no effect between openings.
    /// </summary>
    public bool OnlyAllowBackpackAction(PendingAction action) =>
        !Panel.IsUIActive(action.desc.playerName) || PanelActions.Contains(action.desc.keyName);

    public void ExitBackpackUI()
    {
        Close(QMWPlayerActionManager.LocalPlayerName);
        AdService.ShowSecondInterstitial();
    }

    public void Item_OnClick(int index)
    {
        Panel.SwitchCategoryPrev(QMWPlayerActionManager.LocalPlayerName, index);
        AdService.ShowSecondInterstitial();
    }

    public void RegisterActionOnUpdate()
    {
        foreach (var playerName in PlayerDictionary.GetAllPlayers(playerNames))
        {
            RegisterPlayerActions(playerName);
        }
    }

    public void RegisterPlayerActions(string playerName)
    {
        if (PlayerDictionary.Find(playerName) is not { } body)
        {
            return;
        }

        // Read once, so the steps below act on the state at the start of the pass, even though
        // some of them open or close the panel.
        var isOpen = Panel.IsUIActive(playerName);
        var isRiding = body.Get<PBRider>()?.vehicle.IsAlive() == true;
        // Set on every pass in both directions, so closing the panel by any route frees the player
        // on the next pass. A rider is not locked by the backpack.
        QMWPlayerActionManager.LockAllPlayerActions(body, this, isOpen && !isRiding);
        if (isRiding)
        {
            if (isOpen)
            {
                Close(playerName);
            }

            // Leaving here also keeps the bag and number keys from being offered to a rider.
            return;
        }

        if (isOpen)
        {
            OfferSelected(playerName);
        }
        else if (body.HeldItem is null && QMWPlayerActionManager.Offer(playerName, Actions.Bag).Held)
        {
            // The bag key is offered only to an empty hand, since the held item is tested first.
            QMWPlayerActionManager.AddActionCondition(playerName, OnlyAllowBackpackAction);
            Panel.ShowBackpackUI(playerName);
        }

        RegisterPlayerBindingKeyActions(playerName);
    }

    public void RegisterPlayerBindingKeyActions(string playerName)
    {
        foreach (var key in keyBindList)
        {
            if (!QMWPlayerActionManager.Offer(playerName, key).Pressed)
            {
                continue;
            }

            // Asked afresh, since the step before may have just opened or closed the panel. The
            // same key binds the selected item while it is open and takes the bound item out while
            // it is closed.
            if (Panel.IsUIActive(playerName))
            {
                BindSelected(playerName, key);
            }
            else
            {
                TakeOutBound(playerName, key);
            }
        }
    }

    /// <summary>
    /// Counts the wait from the press itself, whose item the caller throws at once.
    /// </summary>
    public void PlayerStartThrowOut(string playerName, long prefabId) =>
        (playerThrowOutDict[playerName], playerPrevThrowOutTime[playerName]) = (prefabId, Clock.Time);

    /// <summary>
    /// Throws the next item once the wait is over. After a press at 10.0 with a wait of 0.2, a pass
    /// at 10.1 does nothing, one at 10.25 throws, and the next throw comes no sooner than 10.45.
    /// </summary>
    public void PlayerHoldThrowOut(string playerName, long curPrefabId, int index)
    {
        if (!playerThrowOutDict.TryGetValue(playerName, out var prefabId)
            || Clock.Time - playerPrevThrowOutTime.GetValueOrDefault(playerName) < throwOutColdDown)
        {
            return;
        }

        // When one kind runs out, the selection can land on another row. Ending the hold here
        // keeps that other kind from being thrown, and a fresh press is needed to go on.
        if (prefabId != curPrefabId || !CheckBackpackItemCount(playerName, prefabId, 1))
        {
            PlayerEndThrowOut(playerName);
            return;
        }

        playerPrevThrowOutTime[playerName] = Clock.Time;
        ThrowOutOneItemImpl(playerName, index);
    }

    public void PlayerEndThrowOut(string playerName)
    {
        playerThrowOutDict.Remove(playerName);
        playerPrevThrowOutTime.Remove(playerName);
    }

    public void ThrowOutOneItemImpl(string playerName, int index)
    {
        PickItemFromBackpackImpl(playerName, index, autoDrop: true);
        // The count has changed or the entry is gone, so the rows must be built again.
        Panel.RefreshBackpackUI(playerName);
    }

    protected override void OnStart() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    private long BindingOf(string playerName, string key) =>
        playerKeyBindings.GetValueOrDefault(ConstructPlayerBindingName(playerName, key), KiboBackpackItemInfo.None);

    private void Close(string playerName)
    {
        Panel.HideBackpackUI(playerName);
        // Ends the hold too, so that it cannot carry on when the panel is next opened with the key
        // still down.
        PlayerEndThrowOut(playerName);
    }

    private void OfferSelected(string playerName)
    {
        var prefabId = Panel.GetSelectedItemPrefabId(playerName);
        // The panel shows one category, but picking takes an index into tools followed by own
        // entries. With two tools unlocked, the player's first own entry is index 2, whatever its
        // row.
        var index = FindChooseIdx(playerName, prefabId);
        if (index < 0)
        {
            return;
        }

        if (QMWPlayerActionManager.Offer(playerName, Actions.FirstInteract, "拿出").Pressed)
        {
            PickItemFromBackpackImpl(playerName, index, autoDrop: false);
            Close(playerName);
        }
        else if (KiboBackpackItem.OfTemplate(prefabId) is { category: KiboBackpackItemCategory.Widget })
        {
            OfferThrowOut(playerName, prefabId, index);
        }
    }

    private void OfferThrowOut(string playerName, long prefabId, int index)
    {
        // Offered before the other key is tested, so that it is offered even on the pass in which
        // that key is pressed.
        var keepThrowing = QMWPlayerActionManager.Offer(playerName, Actions.ItemInteract, "持续\n扔出");
        if (QMWPlayerActionManager.Offer(playerName, Actions.SecondInteract, "扔出").Pressed)
        {
            Log.Info("------------能剪辑到");
            ThrowOutOneItemImpl(playerName, index);
            Close(playerName);
        }
        else if (keepThrowing.Pressed)
        {
            // Started before the throw, so the press gives one item straight away and the hold
            // supplies the rest.
            PlayerStartThrowOut(playerName, prefabId);
            ThrowOutOneItemImpl(playerName, index);
        }
        else if (keepThrowing.Held)
        {
            PlayerHoldThrowOut(playerName, prefabId, index);
        }
        else
        {
            PlayerEndThrowOut(playerName);
        }
    }

    private void BindSelected(string playerName, string key)
    {
        // With no row selected the id is None, and the key keeps its earlier binding.
        if (Panel.GetSelectedItemPrefabId(playerName) is not KiboBackpackItemInfo.None and var prefabId)
        {
            var bindingName = ConstructPlayerBindingName(playerName, key);
            playerKeyBindings[bindingName] = prefabId;
            Log.Info(ColorStr.FL4_SlateBlue($"Player {playerName} binding key {bindingName} + {prefabId}"));
            Panel.SyncKeyInfoToClient(playerName);
        }
    }

    private void TakeOutBound(string playerName, string key)
    {
        var index = FindChooseIdx(playerName, BindingOf(playerName, key));
        // Checked before the hand is touched: an unbound key, or an item the player no longer has,
        // leaves the held item where it is.
        if (index < 0 || PlayerDictionary.Find(playerName) is not { } body)
        {
            return;
        }

        var held = body.HeldItem;
        // A drop lock matters only when something must leave the hand first. A body without a
        // locker component is not held back.
        if (body.Get<QMWActLocker>() is { } locks
            && (locks.CheckHasLocker(locks.interactionLockers) || (held is not null && locks.CheckHasLocker(locks.dropLockers))))
        {
            return;
        }

        Log.Info(held is null ? ColorStr.FH1_SpringGreen("keyName2:" + key) : ColorStr.FH5_Yellow("keyname3:" + key));
        // The hand is emptied before the pick. A backpack item is stored, and with ignoreDrop
        // false that call does the dropping itself; anything else is simply dropped.
        if (held?.Get<KiboBackpackItem>() is { } item)
        {
            PutItemIntoBackpackImpl(playerName, item, ignoreDrop: false);
        }
        else if (held is not null)
        {
            body.MainHandler.HandleDrop();
        }

        PickItemFromBackpackImpl(playerName, index, autoDrop: false);
    }
}
