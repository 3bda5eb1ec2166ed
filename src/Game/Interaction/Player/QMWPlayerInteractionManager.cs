/*
 * Turns a player's focus, held item and state into offered actions, and passes the answered ones
 * to interactHandler. OnUpdate runs the base update, keeps the name tip written meanwhile in
 * FocusHint, and ends uses left behind. RegisterActionOnUpdate is the entry point for
 * QMWPlayerActionManager, where OnStart registers this object; it offers pick or pull, then drop
 * or place, then uses of the held item, then uses of the thing in focus. Players share one name
 * tip and may share a focus target, so the tip is put back and the target refreshed around a
 * player's turn.
 */
namespace Fernhallow.Game;

/// <summary>A player's focus, and every pull, pick, place, drop and use that the player is offered because of it.</summary>
public class QMWPlayerInteractionManager : BaseInteractionManager, IQMWActionHandler
{
    /// <summary>The cart is towed by rope only, although its handle is a pullable.</summary>
    private const string RopeOnlyHandle = "塑料拖车";

    public string playerName = "P1";

    private readonly List<IHoldInteractable> runningUses = [];
    private bool hasJustPicked;

    public IQMWInteractHandler interactHandler { get; private set; } = null!;
    public QMWPlayerStateComp playerStateComp { get; private set; } = null!;

    /// <summary>The name tip of this player's last scan, wherever the player sits.</summary>
    public string FocusHint { get; private set; } = "";

    public virtual void RegisterActionOnUpdate()
    {
        if (!Object.IsActive || (Object.Get<QMWActLocker>() is { } locker && locker.CheckHasLocker(locker.interactionLockers)))
        {
            return;
        }

        // Another player near the same target may have been the last to ask it.
        if (isFocusing && focusing.GatheredFor != this)
        {
            var tip = SetTipAside();
            focusing.FreshAndCheckFocusComps(this);
            PutTipBack(tip);
        }

        // A pick can fill the hand during this very call. The FirstInteract press that picked
        // would then also use the new item, as that is the default action of a trigger, so
        // hasJustPicked makes the item ignore presses for this pass.
        var wasEmptyHanded = interactComp.holdingItem is null;
        RegisterPickAndPull();
        RegisterDropPlaceRestPull();
        if (interactComp.holdingItem is { } held)
        {
            hasJustPicked = wasEmptyHanded;
            RegisterUsesOf(held);
            hasJustPicked = false;
        }

        if (Focused<ITriggerInteractable>() is { } trigger)
        {
            RegisterTriggerInteractable(trigger, trigger.interactDesc);
        }

        if (Focused<IHoldInteractable>() is { } hold)
        {
            RegisterHoldInteractable(hold, hold.interactDesc);
        }
    }

    public void RegisterTriggerInteractable(ITriggerInteractable item, string interactType)
    {
        var action = string.IsNullOrEmpty(item.interactAction) ? Actions.FirstInteract : item.interactAction;
        // The condition is tested first, so an unusable item is not offered at all; one just
        // picked is offered, but its press is ignored.
        if (item.CheckInteractCond(interactComp) && Offer(action, interactType).Pressed && !hasJustPicked)
        {
            interactHandler.HandleInteractTrigger(item);
        }
    }

    public void RegisterHoldInteractable(IHoldInteractable item, string interactType)
    {
        var interactor = interactComp;
        // One user at a time: another's use is neither offered nor ended here.
        if (item.IsInteracting && item.interactor != interactor)
        {
            return;
        }

        if (!item.CheckInteractCond(interactor))
        {
            interactHandler.HandleInteractHoldTerminate(item);
            return;
        }

        var button = Offer(Actions.ThirdInteract, interactType);
        // Starting takes a fresh press and continuing a held button, so a button already down when
        // the item comes into reach starts nothing.
        if (item.IsInteracting ? button.Held : button.Pressed)
        {
            interactHandler.HandleInteractHold(item);
        }

        // Any frame with the button up ends the use, so a release missed under a menu cannot leave it running.
        if (!button.Held)
        {
            interactHandler.HandleInteractHoldTerminate(item);
        }
        else if (item.IsInteracting && !runningUses.Contains(item))
        {
            runningUses.Add(item);
        }
    }

    protected virtual void RegisterPickAndPull()
    {
        if (interactComp.holdingItem is not null || !playerStateComp.isIdle)
        {
            return;
        }

        // A PullableObject is a PickableObject too, so this branch comes first and returns even
        // without a pull; otherwise a rooted thing would be offered for picking.
        if (Focused<PullableObject>() is { } pullable)
        {
            if (CanPullByHand(pullable) && QMWPlayerActionManager.Offer(playerName, Actions.ZhuaQu).Held)
            {
                interactHandler.HandlePull(pullable);
            }

            return;
        }

        if (Focused<PickableObject>() is not { } pickable)
        {
            return;
        }

        if (Offer(Actions.FirstInteract, "拾取").Pressed)
        {
            interactHandler.HandlePick(pickable);
        }

        // isBePicked is read after HandlePick may have run, so that both buttons in one frame do
        // not also send a picked item to the backpack.
        if (pickable.Object.Get<KiboBackpackItem>() is { } item && Offer(Actions.FInteract, "拾取\n到背包").Pressed
            && !pickable.isBePicked)
        {
            KiboBackpackMgr.PutItemIntoBackpack(playerName, item, true);
        }
    }

    protected virtual void RegisterDropPlaceRestPull()
    {
        // Tools leave the hand through the backpack only.
        if (interactComp.holdingItem is not { } held || held.Get<KiboBackpackItem>() is { category: KiboBackpackItemCategory.Tool }
            || (Object.Get<QMWActLocker>() is { } locker && locker.CheckHasLocker(locker.dropLockers)))
        {
            return;
        }

        // Placing and dropping share SecondInteract, so a slot in focus replaces the drop. A held
        // thing without a PickableObject cannot be placed and gets the drop instead.
        if (Focused<IPlaceSlot>() is { } slot && held.Get<PickableObject>() is { } pickable)
        {
            var label = (slot as QMWGenericSlot)?.interactDesc ?? (slot as QMWLossySlot)?.interactDesc;
            if (Offer(Actions.SecondInteract, string.IsNullOrEmpty(label) ? "放置" : label).Pressed)
            {
                interactHandler.HandlePlaceItemToSlot(pickable, slot);
            }
        }
        else if (Offer(Actions.SecondInteract, "放下").Pressed)
        {
            interactHandler.HandleDrop();
        }
    }

    /// <summary>
    /// A pullable without an identifier gives null, which differs from the name, so it may be
    /// pulled by hand.
    /// </summary>
    public static bool CanPullByHand(PullableObject pullable) =>
        pullable.Object.Get<KiboObjectIdentifier>()?.objectName != RopeOnlyHandle;

    /// <summary>The component of that kind which accepted this player, on the object in focus.</summary>
    public T? Focused<T>() where T : class => isFocusing ? focusing.GetFocusComponent<T>() : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerDictionary.RegisterPlayer(playerName, Object);
        interactHandler = Object.Get<IQMWInteractHandler>()!.MainHandler;
        playerStateComp = Object.Get<QMWPlayerStateComp>()!;
    }

    protected override void OnStart() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnUpdate()
    {
        // The tip is emptied first, so that what this update writes can be told from what stood
        // there. Uses are ended last, against the focus that the base update leaves.
        var tip = SetTipAside();
        base.OnUpdate();
        FocusHint = PutTipBack(tip);
        EndAbandonedUses();
    }

    private static string SetTipAside()
    {
        var tip = UI_FocusObjectNameTips.TryGetInstance()?.content ?? "";
        UI_FocusObjectNameTips.Show("");
        return tip;
    }

    /// <summary>There is one name tip, and only the player at this machine may keep it. Returns what this player wrote.</summary>
    private string PutTipBack(string tip)
    {
        // If the tip read "Rope" and a player who is not the local one wrote "Carrot", "Carrot" is
        // returned and "Rope" is shown again.
        var written = SetTipAside();
        UI_FocusObjectNameTips.Show(written.Length > 0 && playerName == QMWPlayerActionManager.LocalPlayerName ? written : tip);
        return written;
    }

    private ActionInput Offer(string action, string label) => QMWPlayerActionManager.Offer(playerName, action, label);

    private void RegisterUsesOf(SceneObject held)
    {
        if (held.Get<ITriggerInteractable>() is { } trigger)
        {
            RegisterTriggerInteractable(trigger, trigger.interactDesc);
        }

        // Hold components share ThirdInteract, so one press can start several of them.
        for (var i = 0; i < held.Components.Count; i++)
        {
            if (held.Components[i] is IHoldInteractable hold)
            {
                RegisterHoldInteractable(hold, hold.interactDesc);
            }
        }
    }

    /// <summary>A use that is no longer offered would never hear its release, and would shut everyone else out.</summary>
    private void EndAbandonedUses()
    {
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = runningUses.Count - 1; i >= 0; i--)
        {
            var use = runningUses[i];
            // A use that has already ended, or whose object is gone, is only dropped from the
            // list; one still running is terminated as well.
            var isRunning = use.IsAlive() && use.IsUsedBy(interactComp);
            if (isRunning && (use.Object == interactComp.holdingItem || (isFocusing && use.Object == focusing.Object)))
            {
                continue;
            }

            runningUses.RemoveAt(i);
            if (isRunning)
            {
                interactHandler.HandleInteractHoldTerminate(use);
            }
        }
    }
}
