/*
 * Runs one pass per frame that turns handlers' offers into at most one action per player, key and
 * key state. OnUpdate, or an earlier TriggerAction, starts the pass: handlers add pending actions,
 * the players' conditions strike some out, the highest priority is stored under its description's
 * text, and then the late handlers run. TriggerAction looks the winner up by that same text.
 * OnLateUpdate empties the results and reopens the pass, so a choice holds only until then.
 * Conditions outlast the frame and also decide what the gate's Offer answers.
 */
namespace Fernhallow.Game;

/// <summary>Asks every system that offers player actions, once a frame, and keeps what limits each player's choice.</summary>
public partial class QMWPlayerActionManager : SingletonMono<QMWPlayerActionManager>
{
    /// <summary>This frame's chosen pending actions that carry a label, for the key hints.</summary>
    [NotCopied] public List<InputDesc> actionDescList = [];

    /// <summary>Further descriptions that the key hints show after those.</summary>
    [NotCopied] public readonly List<InputDesc> hintDescList = [];

    /// <summary>Replaces the resolve step when set.</summary>
    [NotCopied] public Action? resolveAndApplyActionHook;

    /// <summary>Carried only: the device player is always the first.</summary>
    public int playerId;

    private readonly Dictionary<string, Action?> playerActionDict = [];
    private readonly Dictionary<string, List<PendingAction>> pendingActions = [];
    private readonly Dictionary<string, List<Predicate<PendingAction>>> actionConds = [];
    private readonly List<IQMWActionHandler> actionHandlers = [];
    private readonly List<IQMWActionHandler> lateActionHandlers = [];
    private readonly List<IQMWActionHandler> snapshot = [];
    private readonly Lock registerLock = new();
    private bool registerFinished;

    protected override int StepOrder => -10;

    public static void AddActionCondition(string playerName, Predicate<PendingAction> cond)
    {
        if (!Instance.actionConds.TryGetValue(playerName, out var conds))
            Instance.actionConds[playerName] = conds = [];
        if (!conds.Contains(cond))
            conds.Add(cond);
    }

    public static void RemoveActionCondition(string playerName, Predicate<PendingAction> cond) => CondsOf(playerName)?.Remove(cond);

    public static bool ContainsActionCondition(string playerName, Predicate<PendingAction> cond) =>
        CondsOf(playerName)?.Contains(cond) == true;

    public static void ClearActionConditions(string playerName) => CondsOf(playerName)?.Clear();

    public static void LockAllPlayerActions(string playerName, Component component, bool isLock) =>
        LockAllPlayerActions(PlayerDictionary.GetPlayer(playerName), component, isLock);

    /// <summary>
    /// Nothing happens when the player is null, destroyed or without a QMWActLocker. The component
    /// is the lock's key: unlocking takes back only its own entries, so the player stays locked
    /// while another living component is still listed.
    /// </summary>
    public static void LockAllPlayerActions(SceneObject? player, Component component, bool isLock)
    {
        if (player.IfAlive()?.Get<QMWActLocker>() is not { } locker)
            return;
        List<Component>[] lists = [locker.movementLockers, locker.interactionLockers, locker.attackLockers, locker.dropLockers];
        foreach (var list in lists)
        {
            if (isLock)
                locker.AddLocker(list, component);
            else
                locker.RemoveLocker(list, component);
        }
    }

    public void RegisterActionHandler(IQMWActionHandler handler) => actionHandlers.Add(handler);

    public void UnregisterActionHandler(IQMWActionHandler handler) => actionHandlers.Remove(handler);

    /// <summary>
    /// Late handlers run once the choice is made, so they can read actionDescList; a pending action
    /// they add comes too late for that pass.
    /// </summary>
    public void RegisterLateActionHandler(IQMWActionHandler handler) => lateActionHandlers.Add(handler);

    public void UnregisterLateActionHandler(IQMWActionHandler handler) => lateActionHandlers.Remove(handler);

    /// <summary>For a handler's offer: lets an action compete for its key in this frame.</summary>
    public void AddPendingAction(PendingAction pending)
    {
        // The label is not part of the text, so offers with different labels still compete: both
        // land under "[P1, Bag, GetKeyDown]".
        string key = pending.desc.ToString();
        if (!pendingActions.TryGetValue(key, out var rivals))
            pendingActions[key] = rivals = [];
        rivals.Add(pending);
    }

    /// <summary>Runs the pending action chosen for an <see cref="InputDesc"/>'s text, if there is one.</summary>
    public void TriggerAction(string actionName)
    {
        // A caller that runs before this frame's OnUpdate still finds a filled table, since the
        // pass is run here if needed.
        RegisterAllActions();
        playerActionDict.GetValueOrDefault(actionName)?.Invoke();
    }

    public void ResolveAndApplyActions()
    {
        if (resolveAndApplyActionHook is not null)
            resolveAndApplyActionHook();
        else
            ResolveAndApplyActionsImpl();
    }

    public void ResolveAndApplyActionsImpl()
    {
        // Refused rivals go first, and a key left with none is dropped so that Choose has a
        // candidate. Dictionary.Remove does not invalidate the enumerator in current .NET, which
        // lets this loop remove entries as it walks.
        foreach (var (key, rivals) in pendingActions)
        {
            if (rivals.RemoveAll(pending => !PassesConditions(pending)) > 0 && rivals.Count == 0)
                pendingActions.Remove(key);
        }
        foreach (var (key, rivals) in pendingActions)
        {
            if (Choose(key, rivals) is not { } selected)
            {
                Log.Error("Unexpected null selectedAction!");
                continue;
            }
            // An action without a label stays out of the hints but can still be triggered.
            if (selected.desc.keyDesc is not null)
                actionDescList.Add(selected.desc);
            playerActionDict[key] = selected.action;
        }
    }

    protected override void OnUpdate() => RegisterAllActions();

    protected override void OnLateUpdate() => ResetInputActions();

    protected override void OnDisable() => TryGetInstance()?.Object.Destroy();

    private static List<Predicate<PendingAction>>? CondsOf(string playerName) =>
        TryGetInstance()?.actionConds.GetValueOrDefault(playerName);

    /// <summary>For log lines while chasing a conflict.</summary>
    private static string ListToStr<T>(List<T> list) => string.Concat(list.Select(item => $"{item}, "));

    private static PendingAction? Choose(string key, List<PendingAction> rivals)
    {
        PendingAction? selected = null;
        foreach (var rival in rivals)
        {
            if (rival.priority == selected?.priority)
                Log.Warning($"Player action map [{key}] has conflict!");
            // On a tie the later rival wins: priorities 1, 3, 3, 2 select the second 3, after a
            // warning.
            if (selected is null || rival.priority >= selected.Value.priority)
                selected = rival;
        }
        return selected;
    }

    /// <summary>
    /// The gate asks with priority 0 and a null action, so a condition has to cope with a missing
    /// action.
    /// </summary>
    private bool PassesConditions(PendingAction pending)
    {
        if (!actionConds.TryGetValue(pending.desc.playerName, out var conds))
            return true;
        // Walking by index tolerates a condition that adds or removes conditions while it runs; a
        // foreach would throw.
        for (int i = 0; i < conds.Count; i++)
        {
            // A mode whose owner was destroyed can no longer take its condition back.
            if ((conds[i].Target is null || conds[i].Target.IsAlive()) && !conds[i](pending))
                return false;
        }
        return true;
    }

    private void RegisterAllActions()
    {
        lock (registerLock)
        {
            if (registerFinished)
                return;
            // Offers are cleared here and not in ResetInputActions, so they stay readable after
            // OnLateUpdate until the next pass.
            offers.Clear();
            if (!DeviceIsMuted)
                offers.AddRange(HostsOffers);
            // On a guest, only components marked with the RunsOnGuests attribute are asked here;
            // the late handlers are not filtered.
            CallEach(actionHandlers, onlyThoseForGuests: Network.IsGuest);
            ResolveAndApplyActions();
            CallEach(lateActionHandlers);
            registerFinished = true;
        }
    }

    /// <summary>Walks a snapshot, since handlers come and go while they are being called.</summary>
    private void CallEach(List<IQMWActionHandler> handlers, bool onlyThoseForGuests = false)
    {
        snapshot.Clear();
        snapshot.AddRange(handlers);
        // The live list can change meanwhile: a handler added during the walk waits for the next
        // one, and one unregistered during it is still called unless it is gone.
        foreach (var handler in snapshot)
        {
            if (handler.IsGone())
                handlers.Remove(handler!);
            else if (!onlyThoseForGuests || (handler is Component script && RunsOnGuestsAttribute.Of(script) is not null))
                handler.RegisterActionOnUpdate();
        }
    }

    private void ResetInputActions()
    {
        lock (registerLock)
        {
            registerFinished = false;
            actionDescList.Clear();
            playerActionDict.Clear();
            pendingActions.Clear();
        }
    }
}
