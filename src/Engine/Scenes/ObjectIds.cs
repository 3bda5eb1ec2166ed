namespace Fernhallow.Engine;

/// <summary>Positive 64-bit ids. Two high bits tell the kinds apart, so ids of different kinds never collide.</summary>
public static class ObjectIds
{
    private const int KindShift = 60;
    private const long ValueMask = (1L << KindShift) - 1;
    private const long TemplateKind = 1, AuthoredKind = 2, RunTimeKind = 3;

    // A random start keeps this process's ids clear of those that earlier ones left in saves.
    private static long next = Random.Shared.NextInt64();

    public static long OfTemplate(string name) => Compose(TemplateKind, Hash(name));

    public static long OfPath(string authoredPath) => Compose(AuthoredKind, Hash(authoredPath));

    public static long Fresh() => Compose(RunTimeKind, next++);

    /// <summary>The id of what a copy made of one part of its template, so that it comes back with the copy's own id.</summary>
    public static long OfPart(long whole, long model) => Compose(RunTimeKind, whole * 1099511628211 + model);

    /// <summary>Whether every process knows the object by this id.</summary>
    public static bool IsStable(long id) => id >> KindShift is TemplateKind or AuthoredKind;

    public static bool IsTemplate(long id) => id >> KindShift == TemplateKind;

    public static bool IsAuthored(long id) => id >> KindShift == AuthoredKind;

    private static long Compose(long kind, long value) => kind << KindShift | value & ValueMask;

    /// <summary>FNV-1a: unlike the runtime's string hash, it is the same in every process.</summary>
    private static long Hash(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char letter in text)
            hash = (hash ^ letter) * 1099511628211;
        return (long)hash;
    }
}
