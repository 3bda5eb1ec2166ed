namespace Fernhallow.Engine;

/// <summary>Keeps a list for every class or interface that has been searched for, so that no search walks the scene.</summary>
internal static class ComponentIndex
{
    private const int RemovalsBetweenSweeps = 2048;

    private static readonly Dictionary<Type, Bucket> Buckets = new() { [typeof(Component)] = new() };
    private static long serial, removals, removalsAtSweep;

    public static void Add(Component component)
    {
        component.Serial = ++serial;
        foreach (var (type, bucket) in Buckets)
        {
            if (type.IsInstanceOfType(component))
                bucket.Members.Add(component);
        }
    }

    public static void NoteRemoval() => removals++;

    /// <summary>The living components of a type, in the order in which they joined the scene.</summary>
    public static List<Component> Of(Type type)
    {
        if (!Buckets.TryGetValue(type, out var bucket))
        {
            bucket = new Bucket();
            bucket.Members.AddRange(Of(typeof(Component)).Where(type.IsInstanceOfType));
            Buckets[type] = bucket;
        }
        bucket.DropDestroyed();
        return bucket.Members;
    }

    /// <summary>Now and then lets go of the dead in lists that nobody has asked for since.</summary>
    public static void Sweep()
    {
        if (removals - removalsAtSweep < RemovalsBetweenSweeps)
            return;
        removalsAtSweep = removals;
        foreach (var bucket in Buckets.Values)
            bucket.DropDestroyed();
    }

    private sealed class Bucket
    {
        private long removalsSeen;

        public List<Component> Members { get; } = [];

        public void DropDestroyed()
        {
            if (removalsSeen != removals)
                Members.RemoveAll(static component => component.IsDestroyed);
            removalsSeen = removals;
        }
    }
}
