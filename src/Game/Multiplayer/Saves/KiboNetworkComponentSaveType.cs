using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Writes the marked fields of a saved world component, and nothing else of it.</summary>
public sealed class KiboNetworkComponentSaveType() : ComponentSaveType(typeof(KiboNetworkComponent))
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> members = new() { [typeof(KiboNetworkComponent)] = [] };

    /// <summary>The saved fields of a class: those of its bases first, each class in the order of declaration.</summary>
    public static FieldInfo[] RefreshNetworkComponentMembers(Type type)
    {
        if (!members.TryGetValue(type, out FieldInfo[]? fields))
        {
            var own = type.GetFields(Declared).Where(field => field.IsDefined(typeof(QMWSaveVar))).OrderBy(field => field.MetadataToken);
            members[type] = fields = [.. RefreshNetworkComponentMembers(type.BaseType!), .. own];
        }

        return fields;
    }

    protected override void WriteComponent(Component component, SaveWriter writer)
    {
        foreach (FieldInfo field in RefreshNetworkComponentMembers(component.GetType()))
        {
            writer.Property(field.Name, field.GetValue(component));
        }
    }

    protected override void ReadComponent(SaveReader reader, Component component)
    {
        foreach (FieldInfo field in RefreshNetworkComponentMembers(component.GetType()).Where(field => reader.Has(field.Name)))
        {
            field.SetValue(component, reader.Property(field.Name, field.FieldType));
        }
    }
}
