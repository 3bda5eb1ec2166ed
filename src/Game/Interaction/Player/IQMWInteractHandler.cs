/*
 * Lets callers ask a character's hands to act without knowing which kind of hands they are.
 * Support varies: PBHumanInteractHandler throws on HandleThrow and on both backpack requests.
 * HandleInteractHold is meant to be repeated, as progress comes from successive calls.
 */
namespace Fernhallow.Game;

/// <summary>The requests that can be made of a character's hands.</summary>
public interface IQMWInteractHandler : IInteractionRole
{
    bool IsMainHandler { get; }
    IQMWInteractHandler MainHandler { get; }

    void HandlePick(IPickable pickable);

    void HandleDrop();

    void HandleThrow();

    void HandlePull(PullableObject pullable);

    void HandleRestPulling();

    void HandleFastPickFromBackpack();

    void HandleFastPutIntoBackpack();

    void HandlePlaceItemToSlot(PickableObject pickable, IPlaceSlot slot);

    void HandleInteractTrigger(ITriggerInteractable item);

    void HandleInteractHold(IHoldInteractable item);

    void HandleInteractHoldTerminate(IHoldInteractable item);

    void HandleExtendedAction(InteractComp interactor, Action<InteractComp> action);
}
