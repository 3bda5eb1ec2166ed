/*
 * Turns a type name and a method name into a MethodInfo, for methods that take nothing or a single
 * T. Both overloads go through Find, which throws when the type or the method is missing, so
 * callers need no null check.
 */
using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Finds the method that a dialogue task names.</summary>
public static class ReflectionTaskHelper
{
    /// <summary>
    /// An exact match: a method that returns Task&lt;int&gt; or void counts as not async.
    /// </summary>
    public static bool IsAsyncMethod(MethodInfo method) => method.ReturnType == typeof(Task);

    public static MethodInfo GetReflectionMethod(string componentType, string methodName, out bool isAsync) =>
        Find(componentType, methodName, [], out isAsync);

    public static MethodInfo GetReflectionMethod<T>(string componentType, string methodName, out bool isAsync) =>
        Find(componentType, methodName, [typeof(T)], out isAsync);

    /// <summary>A type by its full name; the game's own namespace may be left out.</summary>
    public static Type? FindType(string name) =>
        Type.GetType(name) ?? Type.GetType($"{typeof(ReflectionTaskHelper).Namespace}.{name}")
        ?? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).OfType<Type>().FirstOrDefault();

    private static MethodInfo Find(string typeName, string methodName, Type[] parameters, out bool isAsync)
    {
        var type = FindType(typeName) ?? throw new TypeLoadException($"There is no type {typeName}.");
        // The parameter types choose among overloads, an empty array meaning the one without
        // parameters. This lookup finds public methods only, static ones included.
        var method = type.GetMethod(methodName, parameters) ?? throw new MissingMethodException(typeName, methodName);
        isAsync = IsAsyncMethod(method);
        return method;
    }
}
