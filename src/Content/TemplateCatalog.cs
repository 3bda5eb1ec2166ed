using System.Reflection;

namespace Fernhallow.Content;

/// <summary>Every template of the game: the public static properties of the content that are one, or a list of them.</summary>
public static class TemplateCatalog
{
    private static readonly PropertyInfo[] Properties =
    [
        .. typeof(TemplateCatalog).Assembly.GetTypes()
            .Where(type => type != typeof(TemplateCatalog) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Template)
                || property.PropertyType.IsAssignableTo(typeof(IEnumerable<Template>))),
    ];

    /// <summary>Each is described when the sequence reaches it.</summary>
    public static IEnumerable<Template> All =>
        Properties.Select(property => property.GetValue(null)).SelectMany(value => value as IEnumerable<Template> ?? [(Template)value!]);
}
