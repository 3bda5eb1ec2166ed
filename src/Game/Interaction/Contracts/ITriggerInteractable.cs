namespace Fernhallow.Game.InteractSystem;

/// <summary>Something used with one press.</summary>
public interface ITriggerInteractable : IInteractableBase
{
    bool OnInteract(InteractComp interactor);
}
