/*
 * Turns methods marked as commands or client calls into messages and back. The first lookup of a
 * class reflects over its methods and keeps the result in a static table shared by later lookups.
 * Write puts down the target object, the call's id and the arguments; Receive takes the first two,
 * finds a behaviour whose class knows the id, and lets Run read the arguments and pass the
 * invocation on. Sender and receiver must therefore declare a call alike.
 */
using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>One command or client call. Peers know it only by its id, a hash of its signature.</summary>
public sealed class RemoteCall
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Dictionary<string, RemoteCall>> tables = [];

    private readonly MethodInfo method;
    private readonly Type[] parameters;

    private RemoteCall(MethodInfo method)
    {
        this.method = method;
        parameters = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        IsCommand = method.IsDefined(typeof(CommandAttribute));
        // The return type is a fixed text, so the declaring class, the method name and the
        // parameter types make up the signature. An inherited call keeps the id it has in its base
        // class.
        Signature = $"System.Void {method.DeclaringType!.Name}::{method.Name}({string.Join(',', parameters.Select(NameOf))})";
        // A 32-bit FNV-1a hash over the low byte of each character, cut to its lower 16 bits:
        // 0x12345678 would become 0x5678.
        Id = (ushort)Signature.Aggregate(2166136261u, (hash, letter) => (hash ^ (byte)letter) * 16777619u);
    }

    public string Name => method.Name;

    public string Signature { get; }

    public ushort Id { get; }

    public bool IsCommand { get; }

    /// <summary>The calls of a networked class by name, collected when the class is first used.</summary>
    public static IReadOnlyDictionary<string, RemoteCall> Of(Type type)
    {
        if (!tables.TryGetValue(type, out var table))
        {
            // ToDictionary throws on a repeated key, so a networked class cannot overload a marked
            // method.
            tables[type] = table = type.GetMethods(Methods)
                .Where(method => method.IsDefined(typeof(CommandAttribute)) || method.IsDefined(typeof(ClientCallAttribute)))
                .ToDictionary(method => method.Name, method => new RemoteCall(method));
        }

        return table;
    }

    /// <summary>Runs the call that a message names. A call for an object that has gone meanwhile is dropped.</summary>
    internal static void Receive(Connection sender, NetReader reader)
    {
        SceneObject? target = reader.Object();
        ushort id = reader.UShort();
        if (target is null)
        {
            sender.Complain("called an object that is not there");
            return;
        }

        foreach (NetworkBehaviour behaviour in target.GetAll<NetworkBehaviour>())
        {
            if (Of(behaviour.GetType()).Values.FirstOrDefault(call => call.Id == id) is { } call)
            {
                call.Run(behaviour, sender, reader);
                return;
            }
        }

        throw new InvalidDataException($"There is no call {id}.");
    }

    internal void Write(NetWriter writer, NetworkBehaviour target, ReadOnlySpan<object?> arguments)
    {
        writer.Object(target.Object);
        writer.UShort(Id);
        for (int i = 0; i < parameters.Length; i++)
        {
            WireFormat.Write(writer, parameters[i], arguments[i]);
        }
    }

    /// <summary>
    /// The first type argument is part of the name, so a call that takes a List&lt;int&gt; differs
    /// in signature from one that takes a List&lt;string&gt;.
    /// </summary>
    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.GetGenericTypeDefinition().FullName}<{NameOf(type.GenericTypeArguments[0])}>"
        : type.IsPrimitive || type == typeof(string) || type == typeof(SceneObject) ? type.FullName!
        : type.Name;

    private void Run(NetworkBehaviour target, Connection sender, NetReader reader)
    {
        // Commands come from guests and client calls from the host, never the other way round.
        if (IsCommand != Network.IsServer)
        {
            throw new InvalidDataException(IsCommand ? $"Command {Name} called on client." : $"RPC {Name} called on server.");
        }

        object?[] arguments = Array.ConvertAll(parameters, type => WireFormat.Read(reader, type));
        // A null may pass for a string or an object, but not for a generic type such as List<int>.
        if (parameters.Where((type, i) => type.IsGenericType && arguments[i] is null).Any())
        {
            sender.Complain($"left a list out of {Name}");
            return;
        }

        // The arguments are already read, so the delegate does not need the reader when it runs.
        // DoNotWrapExceptions lets the method's own exception through instead of a
        // TargetInvocationException.
        target.Receive(this, sender, () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
    }
}
