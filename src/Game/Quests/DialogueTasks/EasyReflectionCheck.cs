namespace Fernhallow.Game;

/// <summary>Asks a component of the speaker's object a yes-or-no question by name.</summary>
public sealed class EasyReflectionCheck(BoardValue<string> componentType, BoardValue<string> methodName) : DialogueCondition
{
    public override string Label => $"Check Function\n<color=red><b>{componentType}.{methodName}()</b></color>";

    public override bool Check(DialogueStep step) => (bool)AgentCall.Invoke(step, componentType, methodName)!;
}
