namespace Fernhallow.Game;

/// <summary>Something that is used with one press while it is held.</summary>
public class QMWTriggerProp : InteractableBase, ITriggerInteractable
{
    public SceneObject? onInteractEffectPrefab;

    public override bool CheckInteractCond(InteractComp interactor) => interactor.holdingItem == Object;

    public virtual bool OnInteract(InteractComp interactor)
    {
        LogUse(interactor);
        SpawnMgr.SpawnAt(onInteractEffectPrefab, Object);
        return true;
    }
}
