namespace Fernhallow.Game;

/// <summary>A door that goes, together with the key that opens it.</summary>
public class QMWDoor : QMWTriggerInteractable
{
    public string keyTag = "door";
    public SceneObject? product;

    /// <summary>Opens for anyone, and takes whatever they hold.</summary>
    public bool debugMode;

    public override bool CheckInteractCond(InteractComp interactor) => debugMode || QMWKey.IsHeldBy(interactor, keyTag);

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        if (interactor.holdingItem is { } key)
        {
            interactor.Picker!.Drop();
            key.Destroy();
        }
        Object.Destroy();
        return true;
    }
}
