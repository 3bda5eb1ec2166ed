/*
 * Picks by reflection the method that Send invokes on a component, and caches the choice per
 * component class, message and runtime type of the argument.
 */
using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>Finds the method that answers a message sent by name.</summary>
internal static class Messages
{
    /// <summary>
    /// A null value records that nothing answers, so misses are not searched again either.
    /// </summary>
    private static readonly Dictionary<(Type, string, Type?), MethodInfo?> Known = [];

    /// <summary>The method that takes the argument, or else the one that takes none.</summary>
    public static MethodInfo? Receiver(Type type, string message, object? argument)
    {
        var key = (type, message, argument?.GetType());
        if (!Known.TryGetValue(key, out var method))
            Known[key] = method = Search(type, message, argument);
        return method;
    }

    private static MethodInfo? Search(Type type, string message, object? argument)
    {
        var named = new List<MethodInfo>();
        // Climbing class by class also finds the private methods of bases, and lists the most
        // derived first.
        for (var declaring = type; declaring != typeof(Component); declaring = declaring.BaseType!)
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            named.AddRange(declaring.GetMethods(Own).Where(method => method.Name == message));
        }
        // IsInstanceOfType is false for null, so a null argument goes to a parameterless method
        // before one that takes a single reference.
        return named.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
            ?? named.Find(method => method.GetParameters() is [])
            ?? named.Find(method => argument is null && method.GetParameters() is [{ ParameterType.IsValueType: false }]);
    }
}
