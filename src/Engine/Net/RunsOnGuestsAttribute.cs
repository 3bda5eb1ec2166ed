using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>A script that also runs in a guest's copy of its object, usually because it only serves the eye.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsOnGuestsAttribute : Attribute
{
    private static readonly Dictionary<Type, RunsOnGuestsAttribute?> known = [];

    /// <summary>The script poses its object on each peer, so the host's pose need not be sent.</summary>
    public bool MovesItsObject { get; set; }

    internal static RunsOnGuestsAttribute? Of(Component component)
    {
        Type type = component.GetType();
        return known.TryGetValue(type, out var mark) ? mark : known[type] = type.GetCustomAttribute<RunsOnGuestsAttribute>();
    }
}
