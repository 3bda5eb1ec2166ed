/*
 * Receives a character's interaction requests and passes each on, to the shared InteractSteps, to
 * the InteractComp beside it or to the item itself. Drop and throw act only while a PickableObject
 * is held, and the two backpack requests do nothing. The InteractComp is fetched in OnCreate, so
 * the requests that use it must come after that.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Game;

/// <summary>Carries out the requests of a character whose hands are animated bones.</summary>
public class QMWInteractHandler : Component, IQMWInteractHandler
{
    public bool _isMainHandler;

    private InteractComp interactor = null!;

    public bool IsMainHandler => _isMainHandler;
    /// <summary>
    /// Hands _isMainHandler over by reference, so reading this property can change what
    /// IsMainHandler reports.
    /// </summary>
    public virtual IQMWInteractHandler MainHandler => InteractSteps.ElectMain(this, ref _isMainHandler);

    /// <summary>
    /// False with a null result both for an empty hand and for a held item without a
    /// PickableObject.
    /// </summary>
    public bool GetHodingPickable([NotNullWhen(true)] out PickableObject? pickable) =>
        (pickable = interactor.holdingItem?.Get<PickableObject>()) is not null;

    public virtual void HandlePick(IPickable pickable) => InteractSteps.Pick(pickable, interactor.Picker!, interactor);

    public virtual void HandleDrop()
    {
        if (GetHodingPickable(out _))
        {
            interactor.Picker!.Drop();
        }
    }

    public virtual void HandleThrow()
    {
        if (GetHodingPickable(out var held))
        {
            held.ThrownBy(interactor.Picker!);
        }
    }

    /// <summary>
    /// The cast throws unless the interactor is a QMWHumanInteractSM, so pulling needs that kind of
    /// character.
    /// </summary>
    public virtual void HandlePull(PullableObject pullable) => ((QMWHumanInteractSM)interactor).Pull(pullable);

    public virtual void HandleRestPulling() => ((QMWHumanInteractSM)interactor).RestPulling();

    public virtual void HandleFastPickFromBackpack()
    {
    }

    public virtual void HandleFastPutIntoBackpack()
    {
    }

    public virtual void HandlePlaceItemToSlot(PickableObject pickable, IPlaceSlot slot) => pickable.PlacedTo(interactor, slot);

    public virtual void HandleInteractTrigger(ITriggerInteractable item) => InteractSteps.Trigger(item, interactor);

    public virtual void HandleInteractHold(IHoldInteractable item) => InteractSteps.Hold(item, interactor);

    public virtual void HandleInteractHoldTerminate(IHoldInteractable item) => InteractSteps.Terminate(item, interactor);

    /// <summary>
    /// The parameter hides the field, so the action runs on the interactor passed in.
    /// </summary>
    public virtual void HandleExtendedAction(InteractComp interactor, Action<InteractComp> action) => action(interactor);

    protected override void OnCreate() => interactor = Require<InteractComp>();
}
