namespace Fernhallow.Game.InteractSystem;

/// <summary>Something used for as long as a button is held.</summary>
public interface IHoldInteractable : IInteractableBase
{
    bool IsInteracting { get; }

    void OnInteractStart(InteractComp interactor);

    /// <summary>One frame of use; true when the use is complete.</summary>
    bool OnInteractStay(InteractComp interactor);

    void OnInteractFinish(InteractComp interactor);

    /// <summary>The use was broken off.</summary>
    void OnInteractTerminate(InteractComp interactor);
}
