namespace Fernhallow.Game;

/// <summary>Makes its object worth anybody's attention, whatever they hold.</summary>
public class QMWDummyFocusable : Component, IFocusable
{
    public bool CheckFocusCond(InteractComp interactor) => true;
}
