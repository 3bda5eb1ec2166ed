namespace Fernhallow.Game.InteractSystem;

/// <summary>What one-shot and press-and-hold uses have in common.</summary>
public interface IInteractableBase : IInteractionRole
{
    /// <summary>The name of the action that sets it off.</summary>
    string interactAction { get; }

    /// <summary>The label of its button.</summary>
    string interactDesc { get; }

    /// <summary>Who is using it now.</summary>
    InteractComp? interactor { get; }

    bool CheckInteractCond(InteractComp interactor);
}
