/*
 * Maps each registered type to a pair of delegates, one that writes its values and one that reads
 * them back. The static constructor registers the basic types, and the Register methods add others
 * to the same table. Write and Read look a type up there and throw if it was not registered. Write
 * adds no type name to the stream, so the reader must ask for the same type.
 */
namespace Fernhallow.Engine;

/// <summary>The writer and the reader of every type that a call or a synchronised variable can carry.</summary>
public static class WireFormat
{
    private static readonly Dictionary<Type, (Action<NetWriter, object?> Write, Func<NetReader, object?> Read)> forms = [];

    static WireFormat()
    {
        Register<bool>((writer, value) => writer.Bool(value), reader => reader.Bool());
        Register<int>((writer, value) => writer.Int(value), reader => reader.Int());
        Register<long>((writer, value) => writer.Long(value), reader => reader.Long());
        Register<float>((writer, value) => writer.Float(value), reader => reader.Float());
        Register<string?>((writer, value) => writer.Text(value), reader => reader.Text());
        Register<SceneObject?>((writer, value) => writer.Object(value), reader => reader.Object());
    }

    /// <summary>
    /// The key is the exact type, and registering it again replaces the earlier pair.
    /// </summary>
    public static void Register<T>(Action<NetWriter, T> write, Func<NetReader, T> read) =>
        forms[typeof(T)] = ((writer, value) => write(writer, (T)value!), reader => read(reader));

    /// <summary>A record that may be missing: a flag says whether its fields follow.</summary>
    public static void RegisterOptional<T>(Action<NetWriter, T> write, Func<NetReader, T> read) where T : class => Register<T?>(
        (writer, record) =>
        {
            writer.Bool(record is not null);
            if (record is not null)
            {
                write(writer, record);
            }
        },
        reader => reader.Bool() ? read(reader) : null);

    public static void RegisterList<T>() => Register<List<T>?>(WriteList, ReadList<T>);

    internal static void Write(NetWriter writer, Type type, object? value) => forms[type].Write(writer, value);

    internal static object? Read(NetReader reader, Type type) => forms[type].Read(reader);

    private static void WriteList<T>(NetWriter writer, List<T>? list)
    {
        // A null list goes out as -1 and an empty one as 0, so ReadList can tell them apart.
        writer.Int(list?.Count ?? -1);
        list?.ForEach(writer.Value);
    }

    private static List<T>? ReadList<T>(NetReader reader)
    {
        int count = reader.Count();
        // The spread reads the items at once and in order, before anything that follows the list.
        return count < 0 ? null : [.. Enumerable.Range(0, count).Select(_ => reader.Value<T>()!)];
    }
}
