namespace Fernhallow.Game;

/// <summary>Lets other players focus this one.</summary>
public class QMWFocusablePlayer : Component, IFocusable
{
    public bool CheckFocusCond(InteractComp interactor) => interactor.Object != Object;
}
