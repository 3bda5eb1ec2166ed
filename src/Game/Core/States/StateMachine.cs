namespace Fernhallow.Game;

/// <summary>A finite-state machine over an enumeration. It does nothing unless its owner calls it.</summary>
public class StateMachine<T> where T : struct, Enum
{
    public T curState;
    public T defaultState;

    /// <summary>Gives this machine its update back after a sub-machine had control.</summary>
    public Action onReturnFromSubSM;
    public ActionState<T>? curStateAction;
    public Dictionary<T, ActionState<T>> stateDic = [];
    public bool isHandleBySubSM;

    public StateMachine(T defaultState)
    {
        CreateAllState(Enum.GetValues<T>());
        this.defaultState = defaultState;
        onReturnFromSubSM = () => isHandleBySubSM = false;
    }

    /// <summary>The record of a state that is known to exist.</summary>
    public ActionState<T> this[T state] => stateDic[state];

    public void CreateAllState(IEnumerable<T> states)
    {
        foreach (var state in states)
        {
            CreateState(state);
        }
    }

    public void CreateState(T state) => stateDic.TryAdd(state, new ActionState<T>(state));

    public ActionState<T>? GetState(T state) => stateDic.GetValueOrDefault(state);

    public void Init() => GotoState(defaultState, true);

    public bool IsState(T state) => EqualityComparer<T>.Default.Equals(curState, state);

    public void GotoState(T state, bool allowGotoSameState = true)
    {
        if (GetState(state) is not { } next || (!allowGotoSameState && IsState(state)))
        {
            return;
        }

        curStateAction?.onExit?.Invoke();
        curStateAction = next;
        curState = next.state;
        next.onEnter?.Invoke();
        onReturnFromSubSM();
    }

    public void UpdateStateAction()
    {
        if (CheckUpdateStateCond())
        {
            (curStateAction ?? throw new InvalidOperationException("The machine has not been started.")).onUpdate?.Invoke();
        }
    }

    /// <summary>Suspends this machine's update, in its current state, until the sub-machine returns.</summary>
    public void GotoSubSM<SubState>(SubStateMachine<T, SubState>? subSM, SubState targetState) where SubState : struct, Enum
    {
        if (subSM is not null)
        {
            isHandleBySubSM = true;
            subSM.OnSubStateEnter(targetState);
        }
    }

    protected virtual bool CheckUpdateStateCond() => !isHandleBySubSM;
}
