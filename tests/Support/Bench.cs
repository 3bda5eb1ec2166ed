/*
 * Finds benchmarks by reflection and runs them by name. RunAll collects the public static methods
 * of this assembly that carry the attribute, groups them by its name and invokes them, and they
 * can print their figures through Report. Methods that share a name run together.
 */
using System.Globalization;
using System.Reflection;

namespace Fernhallow.Tests;

/// <summary>Marks a static method as a group of figures that <c>tools/bench</c> prints under that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name => name;
}

public static class Bench
{
    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine: 1.5 never becomes
    /// 1,5.
    /// </summary>
    public static void Report(string figure, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure} {value:0.###} {unit}"));

    internal static int RunAll(string[] names)
    {
        var groups = typeof(Bench).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(BenchmarkAttribute)))
            .ToLookup(method => method.GetCustomAttribute<BenchmarkAttribute>()!.Name);
        string[] known = [.. groups.Select(group => group.Key).Order()];
        // Names are checked before anything runs, so a mistyped one costs no time and returns 1.
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark named {unknown}. Choose from: {string.Join(", ", known)}.");
            return 1;
        }
        // No names means all groups, in alphabetical order. Exceptions arrive unwrapped.
        foreach (var method in (names is [] ? known : names).SelectMany(name => groups[name]))
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        return 0;
    }
}
