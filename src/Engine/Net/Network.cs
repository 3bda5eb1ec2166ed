using System.Net;

namespace Fernhallow.Engine;

/// <summary>
/// The running game's place in the network. The host is server and client in one and simulates everything; a guest is
/// only a client. A <see cref="NetworkManager"/> starts and ends it.
/// </summary>
public static class Network
{
    public const string HostName = "P1";

    private static readonly List<Connection> connections = [];
    private static readonly Dictionary<uint, NetworkIdentity> spawned = [];
    private static readonly Dictionary<byte, Action<Connection, NetReader>> listeners = [];
    private static readonly NetWriter outgoing = new();
    private static Transport? transport;
    private static WorldSender? world;
    private static WorldCopy? copy;
    private static uint lastNumber;

    /// <summary>On the host: a guest has been let in and named.</summary>
    public static event Action<Connection>? GuestJoined;

    /// <summary>On the host: a guest has left or fallen silent.</summary>
    public static event Action<Connection>? GuestLeft;

    /// <summary>On a guest: the host has let it in, and <see cref="LocalPlayerName"/> is set.</summary>
    public static event Action? Joined;

    /// <summary>On a guest: the connection has failed or ended.</summary>
    public static event Action<Parting>? Parted;

    public static bool IsServer { get; private set; }

    public static bool IsClient { get; private set; }

    /// <summary>This peer shows another's world: true from <see cref="PrepareToJoin"/> until it leaves that scene.</summary>
    public static bool IsGuest { get; private set; }

    /// <summary>The port on which guests can join, or 0 when nobody can.</summary>
    public static int Port => IsServer ? transport?.Port ?? 0 : 0;

    public static string LocalPlayerName { get; private set; } = HostName;

    /// <summary>On a guest: puts a text that the host shows in the world into this player's language.</summary>
    public static Func<string, string> Translate { get; set; } = text => text;

    /// <summary>The host's guests, or a guest's host.</summary>
    public static IReadOnlyList<Connection> Connections => connections;

    public static IReadOnlyDictionary<uint, NetworkIdentity> Spawned => spawned;

    /// <summary>Call before loading the scene to be joined, so that what only the host runs never wakes in it.</summary>
    public static void PrepareToJoin() => IsGuest = true;

    public static Connection? GuestNamed(string? playerName)
    {
        foreach (Connection connection in connections)
        {
            if (IsServer && connection.PlayerName == playerName)
            {
                return connection;
            }
        }

        return null;
    }

    /// <summary>Numbers an object's identity on the host. An identity that is switched on does this by itself.</summary>
    public static void Spawn(SceneObject thing)
    {
        if (IsServer && thing.Get<NetworkIdentity>() is { Number: 0 } identity)
        {
            world!.OwesNews = true;
            Bind(identity, thing.Mirror?.Number ?? NextNumber());
        }
    }

    /// <summary>Tells the guests of new identities now, for a message that is about to name one.</summary>
    public static void Announce()
    {
        if (world is { OwesNews: true } && connections.Count > 0)
        {
            world.Survey();
        }
    }

    /// <summary>Says how to read one kind of message, for as long as this game runs.</summary>
    public static void Listen(byte kind, Action<Connection, NetReader> read) => listeners[kind] = read;

    /// <summary>Starts a message in a writer that the next message uses again.</summary>
    public static NetWriter Begin(byte kind)
    {
        outgoing.Rewind().Byte(kind);
        return outgoing;
    }

    public static void SendToAll(NetWriter message)
    {
        foreach (Connection connection in connections)
        {
            connection.Send(message);
        }
    }

    internal static void StartHost(string version, int seats)
    {
        transport = new Transport(version, seats);
        if (!transport.Open(NetworkSettings.GamePort))
        {
            Log.Warning($"Port {NetworkSettings.GamePort} is taken, so nobody can join.");
            transport = null;
        }

        (IsServer, IsClient, world) = (true, true, new WorldSender());
        Scene.FindAll<NetworkIdentity>().ForEach(identity => Spawn(identity.Object));
    }

    internal static void StartClient(string version, IPEndPoint host)
    {
        transport?.Close();
        transport = new Transport(version, seats: 0);
        if (transport.Open(port: 0))
        {
            transport.Connect(host);
        }
        else
        {
            Parted?.Invoke(Parting.Unreachable);
        }
    }

    internal static void Stop()
    {
        (GuestJoined, GuestLeft, Joined, Parted) = (null, null, null, null);
        transport?.Close();
        transport = null;
        connections.Clear();
        spawned.Values.ToList().ForEach(Unspawn);
        listeners.Clear();
        (world, copy) = (null, null);
        (IsServer, IsClient, IsGuest, LocalPlayerName) = (false, false, false, HostName);
    }

    internal static void Receive()
    {
        transport?.Receive();
        copy?.Step();
    }

    internal static void Flush()
    {
        world?.Step();
        transport?.Flush();
    }

    internal static uint NextNumber() => ++lastNumber;

    internal static void Bind(NetworkIdentity identity, uint number)
    {
        spawned[number] = identity;
        identity.Join(number);
    }

    internal static void Unspawn(NetworkIdentity identity)
    {
        if (spawned.Remove(identity.Number))
        {
            identity.Leave();
        }
    }

    internal static int FreeSeat() => Enumerable.Range(1, connections.Count + 1).Except(connections.Select(guest => guest.Seat)).First();

    internal static void Add(Connection connection)
    {
        connections.Add(connection);
        if (IsServer)
        {
            NetWriter welcome = Begin((byte)MessageKind.Welcome);
            welcome.Text(connection.PlayerName);
            connection.Send(welcome);
            world!.Add(connection);
            Log.Guard(() => GuestJoined?.Invoke(connection));
        }
    }

    internal static void Remove(Connection? connection, Parting reason)
    {
        if (connection is not null && connections.Remove(connection) && IsServer)
        {
            world!.Remove(connection);
            Log.Guard(() => GuestLeft?.Invoke(connection));
        }
        else if (IsGuest)
        {
            IsClient = false;
            Log.Guard(() => Parted?.Invoke(reason));
        }
    }

    internal static void Dispatch(Connection sender, NetReader message)
    {
        try
        {
            byte kind = message.Byte();
            if (kind == (byte)MessageKind.Call)
            {
                RemoteCall.Receive(sender, message);
            }
            else if (kind == (byte)MessageKind.Welcome && IsGuest && !IsClient)
            {
                (LocalPlayerName, IsClient) = (message.Text() ?? "", true);
                copy = new WorldCopy();
                Joined?.Invoke();
            }
            else if (listeners.TryGetValue(kind, out var read))
            {
                read(sender, message);
            }
            else if (IsClient)
            {
                sender.Complain($"sent a message of the unknown kind {kind}");
            }
        }
        catch (InvalidDataException error)
        {
            sender.Drop(error.Message);
        }
        catch (Exception error)
        {
            Log.Exception(error, sender.PlayerName);
        }
    }

    /// <summary>On a guest the host's objects are only shown, so their scripts, bodies and joints never wake.</summary>
    internal static bool KeepsAsleep(Component component) =>
        IsGuest && (component.Object.Mirror is not null || ObjectIds.IsAuthored(component.Object.Id))
        && !Looks.IsNeededFor(component) && RunsOnGuestsAttribute.Of(component) is null && !MirrorNode.IsWithinLocal(component.Object);
}
