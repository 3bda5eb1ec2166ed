namespace Fernhallow.Game;

/// <summary>Calls a method of a component of the speaker's object by name and, unless told not to, waits for its task.</summary>
public sealed class EasyReflectionMethod(
    BoardValue<string> componentType, BoardValue<string> methodName, BoardValue<bool>? waitFinishIfAsync = null) : DialogueAction
{
    public override string Label => $"Call Method\n<color=red><b>{componentType}.{methodName}()</b></color>";

    public override void Start(DialogueStep step)
    {
        var work = AgentCall.Invoke(step, componentType, methodName) as Task;
        if (work is not null && (waitFinishIfAsync?.Read(step.Blackboard) ?? true))
        {
            step.EndAfter(work);
            return;
        }

        work?.Forget();
        step.End();
    }
}
