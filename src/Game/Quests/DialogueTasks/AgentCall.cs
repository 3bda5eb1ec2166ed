using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Calls a method, given by name, of a component on the object whose tree is running.</summary>
internal static class AgentCall
{
    public static object? Invoke(DialogueStep step, BoardValue<string> componentType, BoardValue<string> methodName)
    {
        var board = step.Blackboard;
        var method = ReflectionTaskHelper.GetReflectionMethod(componentType.Read(board), methodName.Read(board), out _);
        var component = step.Agent.Components.FirstOrDefault(method.ReflectedType!.IsInstanceOfType)
            ?? throw new InvalidOperationException($"{step.Agent.Name} has no {method.ReflectedType.Name}.");
        return method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
