/*
 * Picks out by reflection the instance fields of a type that hold authored data, and caches the
 * list per type. Of walks up the base types, and IsAuthored judges the fields that each one
 * declares.
 */
using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>Which fields of a type hold authored data.</summary>
public static class AuthoredFields
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Known = [];

    /// <summary>Public fields, fields marked <see cref="CopiedAttribute"/>, and those behind wholly public properties.</summary>
    public static FieldInfo[] Of(Type type)
    {
        // The cached array itself is returned, so callers must not alter it.
        if (!Known.TryGetValue(type, out var fields))
        {
            // Base fields come first. The recursion also reaches private base fields, which
            // reflection on a derived type omits.
            var inherited = type.BaseType is { } above ? Of(above) : [];
            Known[type] = fields = [.. inherited, .. type.GetFields(Own).Where(IsAuthored)];
        }
        return fields;
    }

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return !field.IsDefined(typeof(NotCopiedAttribute));
        // A get-only property qualifies, but one with a non-public setter does not.
        return PropertyOver(field) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } } property
            && !property.IsDefined(typeof(NotCopiedAttribute));
    }

    /// <summary>
    /// The name between the angle brackets is the property's: "&lt;Radius&gt;k__BackingField" gives
    /// "Radius".
    /// </summary>
    private static PropertyInfo? PropertyOver(FieldInfo field) => field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own)
        : null;
}
