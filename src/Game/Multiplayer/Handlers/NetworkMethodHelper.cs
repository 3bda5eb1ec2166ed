/*
 * Runs a named method on a component by reflection, if the call is meant for this peer's player.
 * Both public overloads lead to CommonImpl, with no argument or with one. It picks the component
 * by class name, lets MethodNamed search the class and its bases, and logs whatever goes wrong
 * instead of passing it on.
 */
using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Finds a method again by the names of its class and itself, and calls it. The names never come from another peer.</summary>
public class NetworkMethodHelper : Component
{
    /// <summary>
    /// Private and static methods are found too, but GetMethod leaves out the private ones of a
    /// base class, which is why MethodNamed climbs type by type. Overloads that share a name within
    /// one class make GetMethod throw, so a method called this way needs a name of its own.
    /// </summary>
    public const BindingFlags bindingFlags = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public void RpcInvokeMethod(string? playerName, SceneObject target, string compType, string methodName) =>
        CommonImpl(playerName, target, compType, methodName, []);

    public void RpcInvokeMethod(string? playerName, SceneObject target, string compType, string methodName, object arg) =>
        CommonImpl(playerName, target, compType, methodName, [arg]);

    private static void CommonImpl(string? playerName, SceneObject target, string compType, string methodName, object[] arguments)
    {
        // A null or empty name is meant for everyone and passes on any peer.
        if (!string.IsNullOrEmpty(playerName) && playerName != PlayerIdentifier.LocalName)
        {
            return;
        }

        try
        {
            // The class must match exactly, not by inheritance, and First throws when no component
            // does; the catch below logs that.
            Component component = target.Components.First(found => found.GetType().FullName == compType);
            // Without DoNotWrapExceptions the log would show a TargetInvocationException around
            // the method's own error.
            MethodNamed(component.GetType(), methodName).Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception error)
        {
            string targetName = target.IfAlive()?.Name ?? "[Null]";
            string argument = arguments is [var given] ? $", arg: {given}" : "";
            Log.Error($"InvokeMethod exception: {playerName}, {targetName}, {compType}, {methodName}{argument}\n{error}");
        }
    }

    /// <summary>A private method of a base class counts too.</summary>
    private static MethodInfo MethodNamed(Type? type, string name) =>
        type is null ? throw new MissingMethodException(name) : type.GetMethod(name, bindingFlags) ?? MethodNamed(type.BaseType, name);
}
