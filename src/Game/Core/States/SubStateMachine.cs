/*
 * The parent's GotoSubSM starts this machine, and ReturnToParentSM hands control back by lifting
 * the parent's suspension.
 */
namespace Fernhallow.Game;

/// <summary>A machine that borrows control from a parent for a while.</summary>
public class SubStateMachine<ParentState, T>(StateMachine<ParentState> parentSM, T defaultState) : StateMachine<T>(defaultState)
    where ParentState : struct, Enum
    where T : struct, Enum
{
    public StateMachine<ParentState> parentSM = parentSM;
    public bool isActiveSM;

    public void OnSubStateEnter(T targetState)
    {
        isActiveSM = true;
        // The default state is entered and left before the target, so its onEnter and onExit both
        // run.
        Init();
        GotoState(targetState, true);
    }

    public void ReturnToParentSM()
    {
        parentSM.onReturnFromSubSM();
        isActiveSM = false;
        Init();
    }

    protected override bool CheckUpdateStateCond() => isActiveSM;
}
