/*
 * Turns JSON records back into values, and applies them to scene objects and their components.
 * Objects and Components start from a list of records and share one reference table, through which
 * saved ids become live objects. For each object, its plain properties come first, then its pose,
 * its entry into the scene, and last its components, which ComponentSaveType fills by calling back
 * into Property. Value does the conversion for Property and calls itself through lists and
 * records, led by the requested type.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Fernhallow.Engine;

/// <summary>
/// Reads one record of a save. The code that asks says of which type a value is, so a file can never choose what gets built.
/// </summary>
public sealed class SaveReader(JsonElement record, SaveReferenceTable table)
{
    // Far beyond anything in play, and still harmless to the physics.
    private const float LargestCoordinate = 1e7f;

    public bool Has(string name) => record.TryGetProperty(name, out _);

    /// <summary>A property of the record, or <paramref name="otherwise"/> when it has none of that name.</summary>
    public T Property<T>(string name, T otherwise = default!) => Has(name) ? (T)Property(name, typeof(T))! : otherwise;

    /// <summary>
    /// Throws when the record has no such property, unlike the generic overload, which falls back.
    /// A reference that is present but null gives null there, not the fallback.
    /// </summary>
    public object? Property(string name, Type type) => Value(record.GetProperty(name), type);

    /// <summary>Finds or rebuilds the objects of a list of records, and gives them the values that the records hold.</summary>
    /// <param name="rebuilt">Collects the copies that had to be made.</param>
    public static List<SceneObject> Objects(JsonElement records, List<SceneObject>? rebuilt = null)
    {
        SaveReferenceTable table = SaveReferenceTable.Current;
        // Each record is finished before the next begins, so it can refer to a rebuilt object only
        // if that came earlier in the list. Records that yield null are dropped.
        return [.. records.EnumerateArray().Select(record => new SaveReader(record, table).Object(rebuilt)).OfType<SceneObject>()];
    }

    /// <summary>Finds the components of a list of records, and gives them the values that the records hold.</summary>
    public static List<T> Components<T>(JsonElement records)
    {
        SaveReferenceTable table = SaveReferenceTable.Current;
        return [.. records.EnumerateArray().Select(record => new SaveReader(record, table).FilledComponent()).OfType<T>()];
    }

    /// <summary>A record is a plain class, saved as its public fields.</summary>
    internal static FieldInfo[] FieldsOfRecord(Type type) =>
        type.IsSubclassOf(typeof(Asset)) || type.Namespace?.StartsWith("System") == true || type.GetConstructor([]) is null
            ? throw new NotSupportedException($"A {type.Name} cannot be saved.")
            : type.GetFields(BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// A number such as 1e39 overflows a float to infinity, which fails the comparison and is
    /// refused.
    /// </summary>
    private static float Number(JsonElement value, float largest = float.MaxValue) =>
        value.GetSingle() is var number && MathF.Abs(number) <= largest
            ? number
            : throw new InvalidDataException($"{value} is out of range.");

    private static float Coordinate(JsonElement list, int index) => Number(list[index], LargestCoordinate);

    private SceneObject? Object(List<SceneObject>? rebuilt)
    {
        SaveReader[] parts = [.. record.EnumerateObject()
            .Where(property => property.NameEquals("components"))
            .SelectMany(property => property.Value.EnumerateArray())
            .Select(part => new SaveReader(part, table))];
        // The pose is stored with a component, so the first part that has a position supplies it
        // for the whole object.
        SaveReader? pose = Array.Find(parts, part => part.Has("position"));

        long id = record.GetProperty("ref").GetInt64();
        SceneObject? thing = table.Resolve(id);
        if (thing is Template || id == 0)
        {
            throw new InvalidDataException($"{id} is not the id of an object in the scene.");
        }

        bool isNew = thing is null;
        // A missing object is rebuilt only if the caller collects copies and the record's template
        // still resolves to something with a Source; otherwise the record is skipped.
        if (isNew && (rebuilt is null || (thing = Property<SceneObject?>("template")?.Source?.Copy()) is null))
        {
            return null;
        }

        thing!.Name = Property<string?>("name") ?? thing.Name;
        thing.Tag = Property<string?>("tag") ?? thing.Tag;
        thing.Layer = Property("layer", thing.Layer);
        thing.SetActive(Property("active", thing.ActiveSelf));
        if (isNew)
        {
            // The copy takes the saved id before its parts are filled, because they look up their
            // owner by that id.
            Scene.Reidentify(thing, id);
            rebuilt!.Add(thing);
        }

        pose?.Place(thing);
        if (!thing.InScene)
        {
            Scene.Add(thing);
        }

        // Must follow Scene.Add, since Component accepts only an owner that is in the scene.
        Array.ForEach(parts, part => part.FilledComponent());
        return thing;
    }

    /// <summary>A copy gets its pose before it joins the scene, so that it wakes where it belongs.</summary>
    private void Place(SceneObject thing)
    {
        // A parent that is not in the scene counts as none, and the object then stands at the root
        // with its saved world position.
        SceneObject? parent = Property<SceneObject?>("parent") is { InScene: true } found ? found : null;
        (Vector3 position, Quaternion rotation) = (Property<Vector3>("position"), Property("rotation", Quaternion.Identity));
        if (thing.InScene)
        {
            thing.Parent = parent;
        }

        thing.LocalScale = Property("scale", Vector3.One);
        // Position and rotation are saved in world space and turned into the parent's: under a
        // parent turned by 90 degrees, a saved 120 about the same axis becomes 30. Scale is saved
        // as local and used unchanged.
        thing.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        thing.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        // The values above are already relative to the parent, so keeping the world pose here
        // would convert them twice.
        thing.SetParent(parent, keepWorldPose: false);
    }

    private Component? FilledComponent()
    {
        Component? component = Component();
        if (component is not null)
        {
            // A component whose class and base classes have no writer is still returned, but
            // unfilled.
            ComponentSaveType.For(component.GetType())?.ReadComponent(this, component);
        }

        return component;
    }

    private Component? Component()
    {
        string? type = Property<string?>("$type");
        // The ordinal counts only components with the same short class name, so "$ordinal" 1 picks
        // the second of them. A missing ordinal means the first, and one past the end gives null.
        return Property<SceneObject?>("$object") is { InScene: true } owner
            ? owner.Components.Where(component => component.GetType().Name == type).ElementAtOrDefault(Property<int>("$ordinal"))
            : null;
    }

    /// <summary>
    /// The order of the cases matters: null is settled first for reference types, and whatever no
    /// case claims is read as a record.
    /// </summary>
    private object? Value(JsonElement value, Type type) => type switch
    {
        { IsValueType: false } when value.ValueKind == JsonValueKind.Null => null,
        _ when type == typeof(bool) => value.GetBoolean(),
        _ when type == typeof(int) => value.GetInt32(),
        _ when type == typeof(long) => value.GetInt64(),
        _ when type == typeof(float) => Number(value),
        _ when type == typeof(string) => value.GetString(),
        { IsEnum: true } => Enum.ToObject(type, value.GetInt64()),
        _ when type == typeof(Vector3) => new Vector3(Coordinate(value, 0), Coordinate(value, 1), Coordinate(value, 2)),
        _ when type == typeof(Quaternion) =>
            new Quaternion(Coordinate(value, 0), Coordinate(value, 1), Coordinate(value, 2), Coordinate(value, 3)),
        _ when type.IsAssignableTo(typeof(SceneObject)) => OfType(table.Resolve(value.GetInt64()), type),
        _ when type.IsAssignableTo(typeof(Component)) => OfType(new SaveReader(value, table).Component(), type),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => List(value, type),
        _ => new SaveReader(value, table).Record(type),
    };

    private static object? OfType(object? found, Type type) => type.IsInstanceOfType(found) ? found : null;

    private IList List(JsonElement items, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (JsonElement item in items.EnumerateArray())
        {
            // An item whose reference no longer resolves is added as null, so the later items keep
            // their positions.
            list.Add(Value(item, type.GenericTypeArguments[0]));
        }

        return list;
    }

    private object Record(Type type)
    {
        FieldInfo[] fields = FieldsOfRecord(type);
        object made = Activator.CreateInstance(type)!;
        // Fields that the save lacks keep what the constructor gave them, and properties that
        // match no field are ignored.
        foreach (FieldInfo field in fields.Where(field => Has(field.Name)))
        {
            field.SetValue(made, Property(field.Name, field.FieldType));
        }

        return made;
    }
}
