namespace Fernhallow.Game.InteractSystem;

/// <summary>A component that can make its object worth a character's attention.</summary>
public interface IFocusable : IInteractionRole
{
    /// <summary>Whether it accepts this character's focus. A passing check may also write the name tip.</summary>
    bool CheckFocusCond(InteractComp interactor);
}
