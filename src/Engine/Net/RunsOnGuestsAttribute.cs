using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>A script that also runs in a guest's copy of its object, usually because it only serves the eye.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsOnGuestsAttribute : Attribute
{
    private static readonly Dictionary<Type, RunsOnGuestsAttribute?> known = [];

    /// <summary>What the script decides of its object's pose on each peer, and the host therefore does not send.</summary>
    public PoseParts Poses { get; set; }

    public static RunsOnGuestsAttribute? Of(Component component)
    {
        Type type = component.GetType();
        return known.TryGetValue(type, out var mark) ? mark : known[type] = type.GetCustomAttribute<RunsOnGuestsAttribute>();
    }
}
