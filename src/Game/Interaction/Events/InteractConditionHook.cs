/*
 * Translates each condition type into a predicate on the configuration, which must hold along with
 * its other conditions before an interaction is broadcast.
 */
namespace Fernhallow.Game.QMW.EventSystem;

public enum InteractConditionType { CheckTargetComponent, OneObjectOnlyPassOnces }

/// <summary>A condition given as data; <paramref name="arg"/> is the name of the component type to look for.</summary>
public readonly record struct ConditionHookConfig(InteractConditionType conditionType, string arg = "");

/// <summary>Turns conditions given as data into predicates.</summary>
public static class InteractConditionHook
{
    public static void InstallConditionHook(InteractEventConfig config, InteractConditionType conditionType, string? arg)
    {
        if (conditionType == InteractConditionType.OneObjectOnlyPassOnces)
        {
            // The set belongs to this one installation and lives as long as the predicate. Add
            // returns false for a repeat, so a target passes once; a null target counts as one
            // too. Conditions added earlier are checked first, and a target they reject is not
            // used up.
            var seen = new HashSet<SceneObject?>();
            config.AddCondition(logged => seen.Add(logged.obj2));
        }
        else if (conditionType == InteractConditionType.CheckTargetComponent)
        {
            RequireComponent(config, arg);
        }
    }

    private static void RequireComponent(InteractEventConfig config, string? typeName)
    {
        var types = typeof(InteractEventConfig).Assembly.GetTypes().Concat(typeof(Component).Assembly.GetTypes());
        if (types.FirstOrDefault(type => type.Name == typeName || type.FullName == typeName) is { } wanted)
        {
            // Components of a derived type match as well.
            config.AddCondition(logged => logged.obj2.IsAlive() && logged.obj2.Components.Any(wanted.IsInstanceOfType));
        }
        else
        {
            Log.Error($"Type \"{typeName}\" not found!");
        }
    }
}
