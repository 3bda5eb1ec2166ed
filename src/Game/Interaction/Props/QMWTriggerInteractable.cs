namespace Fernhallow.Game;

/// <summary>Something in the world that is used with one press while it is in focus.</summary>
public class QMWTriggerInteractable : InteractableBase, ITriggerInteractable, IFocusable
{
    public BoundEvent onInteract = new();
    public SceneObject? onInteractEffectPrefab;

    public QMWTriggerInteractable() => (_interactAction, _interactDesc) = (Actions.SecondInteract, "交互");

    public virtual bool CheckFocusCond(InteractComp interactor) => OfferHint(interactor);

    public override bool CheckInteractCond(InteractComp interactor) => true;

    public virtual bool OnInteract(InteractComp interactor)
    {
        LogUse(interactor);
        SpawnMgr.SpawnAt(onInteractEffectPrefab, Object);
        onInteract.Invoke();
        return true;
    }
}
