/*
 * Tracks who is using the thing through interactor: OnInteractStart sets it, and OnInteractFinish
 * and OnInteractTerminate both clear it.
 */
namespace Fernhallow.Game;

/// <summary>Something in the world that is used by press and hold while it is in focus.</summary>
public class QMWHoldInteractable : InteractableBase, IHoldInteractable, IFocusable
{
    /// <summary>
    /// A user destroyed in mid-use counts as none, so the thing is free again even without a finish
    /// or terminate call.
    /// </summary>
    public virtual bool IsInteracting => interactor.IsAlive();

    public virtual bool CheckFocusCond(InteractComp interactor) => OfferHint(interactor);

    public override bool CheckInteractCond(InteractComp interactor) => true;

    public virtual void OnInteractStart(InteractComp interactor) => this.interactor = interactor;

    public virtual bool OnInteractStay(InteractComp interactor)
    {
        Log.Info($"Prop {Object.Name} using by {interactor.Object.Name}");
        return false;
    }

    public virtual void OnInteractFinish(InteractComp interactor) => this.interactor = null;

    public virtual void OnInteractTerminate(InteractComp interactor) => this.interactor = null;
}
