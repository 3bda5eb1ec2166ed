/*
 * Gates each request by the player's state and passes it on to InteractSteps, the PBPicker or the
 * QMWPuller. Picking and pulling need the idle state, while trigger and hold interactions are only
 * barred during a pull. A pull ends in a callback that spawns the yield and sends it through
 * HandlePick like any other item. OnCreate must have run first, since it looks up the interactor
 * and the state component.
 */
namespace Fernhallow.Game;

/// <summary>Carries out the requests of a character whose hands are physics bones, as far as its state allows.</summary>
public class PBHumanInteractHandler : InteractComp, IQMWInteractHandler
{
    public bool _isMainHandler;
    public PBPicker pbPicker = null!;

    private InteractComp interactor = null!;
    private QMWPlayerStateComp? playerStateComp;

    public bool IsMainHandler => _isMainHandler;
    public virtual IQMWInteractHandler MainHandler => InteractSteps.ElectMain(this, ref _isMainHandler);

    /// <summary>
    /// Without a state component the character counts as idle and not pulling, so no request is
    /// held back by state.
    /// </summary>
    private bool IsIdle => playerStateComp?.isIdle ?? true;
    private bool IsPulling => playerStateComp?.IsState(QMWPlayerState.Pulling) ?? false;

    public virtual void HandlePick(IPickable pickable)
    {
        if (IsIdle)
        {
            InteractSteps.Pick(pickable, pbPicker, this);
        }
    }

    public virtual void HandleDrop() => pbPicker.Drop();

    public virtual void HandleThrow() => throw Unsupported.Operation();

    public virtual void HandlePull(PullableObject pullable)
    {
        Log.Info(ColorStr.FH5_Yellow(IsIdle));
        if (IsIdle)
        {
            // The puller receives the follow-up as a callback, so the yield is spawned when the
            // puller invokes it and not when the pull is requested.
            interactor.Object.Get<QMWPuller>()?.Pull(pullable, () => PickPullOutPickO(pullable));
        }
    }

    public virtual void HandleRestPulling() => interactor.Object.Get<QMWPuller>()?.RestPull();

    public virtual void HandleFastPickFromBackpack() => throw Unsupported.Operation();

    public virtual void HandleFastPutIntoBackpack() => throw Unsupported.Operation();

    public virtual void HandlePlaceItemToSlot(PickableObject pickable, IPlaceSlot slot) => pickable.PlacedTo(interactor, slot);

    public virtual void HandleInteractTrigger(ITriggerInteractable item)
    {
        if (!IsPulling)
        {
            InteractSteps.Trigger(item, interactor);
        }
    }

    public virtual void HandleInteractHold(IHoldInteractable item)
    {
        if (!IsPulling)
        {
            InteractSteps.Hold(item, interactor);
        }
    }

    /// <summary>
    /// Not gated by pulling, so that a use already running can still be ended; Terminate ignores an
    /// item that this interactor is not using.
    /// </summary>
    public virtual void HandleInteractHoldTerminate(IHoldInteractable item) => InteractSteps.Terminate(item, interactor);

    public virtual void HandleExtendedAction(InteractComp interactor, Action<InteractComp> action) => action(interactor);

    protected override void OnCreate()
    {
        interactor = Object.Get<InteractComp>()!;
        playerStateComp = Object.Get<QMWPlayerStateComp>();
    }

    private void PickPullOutPickO(PullableObject pullable)
    {
        InteractLogger.LogInteractEvent("PulledOut", Object, pullable.Object);
        // These checks cover what SpawnYield takes for granted: a live pullable, a template with a
        // PickableObject and a live head to spawn at.
        if (pullable.IsGone())
        {
            Log.Error("PickPullOutPickO: pullable is null.");
        }
        else if (pullable.pulloutPickOPrefab is not { } template)
        {
            Log.Warning("PickPullOutPickO: pulloutPickOPrefab is null.");
        }
        else if (template.Get<PickableObject>() is null)
        {
            Log.Warning("PickPullOutPickO: prefab missing PickableObject.");
        }
        else if (pullable.head.IsGone())
        {
            Log.Error("PickPullOutPickO: pullable.head is null.");
        }
        else
        {
            var yield = InteractSteps.SpawnYield(pullable, template);
            // HandlePick tests for idle again, so the yield can stay in the world unpicked;
            // LogPickedYield therefore looks at the item itself.
            HandlePick(yield);
            InteractSteps.LogPickedYield(this, yield);
        }
    }
}
