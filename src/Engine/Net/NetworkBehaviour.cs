using System.Runtime.CompilerServices;

namespace Fernhallow.Engine;

/// <summary>
/// A script that runs on every peer and can call its twins on the others. Its object needs a <see cref="NetworkIdentity"/>.
/// </summary>
[RunsOnGuests]
public abstract class NetworkBehaviour : Component
{
    private RemoteCall? arriving;
    private Connection? sender;
    private SyncedState? state;

    public SyncedState SyncedState => state ??= new SyncedState(this);

    protected internal virtual void OnStartServer()
    {
    }

    /// <summary>Runs on the host too, which is its own client.</summary>
    protected internal virtual void OnStartClient()
    {
    }

    protected internal virtual void OnStopClient()
    {
    }

    /// <summary>
    /// Opens every command and client call: <c>if (RunsHere([playerName, index])) { ... }</c>. It sends the call to the
    /// peers that it is meant for and tells whether this peer is one of them.
    /// </summary>
    protected bool RunsHere(ReadOnlySpan<object?> arguments, [CallerMemberName] string name = "")
    {
        RemoteCall call = RemoteCall.Of(GetType())[name];
        if (arriving == call)
        {
            arriving = null;
            return true;
        }

        if (call.IsCommand ? !Network.IsClient : !Network.IsServer)
        {
            Log.Error(call.IsCommand ? $"Command {name} called without an active client." : $"RPC {name} called on client.");
            return false;
        }

        if (call.IsCommand != Network.IsServer && Network.Connections.Count > 0)
        {
            Network.Announce();
            NetWriter message = Network.Begin((byte)MessageKind.Call);
            call.Write(message, this, arguments);
            Network.SendToAll(message);
        }

        return Network.IsServer;
    }

    /// <summary>Inside a command: whether the peer that sent it plays as the named player.</summary>
    protected bool IsSender(string? playerName)
    {
        if (playerName == (sender?.PlayerName ?? Network.LocalPlayerName))
        {
            return true;
        }

        sender?.Complain("tried to act as another player");
        return false;
    }

    /// <summary>Inside a call: whether two lists that belong together are equally long.</summary>
    protected bool AreParallel(System.Collections.ICollection first, System.Collections.ICollection second)
    {
        if (first.Count != second.Count)
        {
            sender?.Complain("sent lists of unequal length");
        }

        return first.Count == second.Count;
    }

    internal void Receive(RemoteCall call, Connection from, Action run)
    {
        (arriving, sender) = (call, from);
        try
        {
            run();
        }
        finally
        {
            (arriving, sender) = (null, null);
        }
    }
}
