namespace Fernhallow.Game;

/// <summary>A further condition on who may take hold of a pullable.</summary>
public class PullableCondHook : Component
{
    public virtual bool CheckPullCond(InteractComp interactor) => false;
}
