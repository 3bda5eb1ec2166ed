using System.Reflection;
using System.Text.Json;

namespace Fernhallow.Tests;

/// <summary>Runs a static method, or a lambda that captures nothing, in a process of its own. Its argument travels as JSON.</summary>
public static class OtherProcess
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static TestProcess Start<T>(Action<T> method, T argument) => new("--call", NameOf(method), Pack(argument));

    /// <summary>Fails, with all that the process has printed, unless it ends well.</summary>
    public static void Finish(this TestProcess process, double minutes = 10) =>
        Assert.True(process.Succeeds(TimeSpan.FromMinutes(minutes)), $"In another process:\n{string.Join('\n', process.Lines)}");

    public static string NameOf(Delegate method) => TreeCopier.IsClosure(method)
        ? throw new ArgumentException("Another process cannot see this one's variables: pass them as the argument.")
        : method.Method.MetadataToken.ToString();

    public static string Pack<T>(T argument) => JsonSerializer.Serialize(argument, WithFields);

    public static T Unpack<T>(string packed) => JsonSerializer.Deserialize<T>(packed, WithFields)!;

    /// <summary>Calls a method by the name that <see cref="NameOf"/> gave it; its last parameter comes packed.</summary>
    public static object? Call(string name, object?[] leading, string packed)
    {
        MethodBase method = typeof(OtherProcess).Module.ResolveMethod(int.Parse(name))!;
        object?[] arguments = method.GetParameters() is var parameters && parameters.Length > leading.Length
            ? [.. leading, JsonSerializer.Deserialize(packed, parameters[^1].ParameterType, WithFields)]
            : leading;
        object? target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    internal static int Serve(string name, string packed)
    {
        try
        {
            Call(name, [], packed);
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
            return 1;
        }
    }
}
