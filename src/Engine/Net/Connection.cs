using LiteNetLib;

namespace Fernhallow.Engine;

/// <summary>The line to one other peer: on the host to a guest, on a guest to the host.</summary>
public sealed class Connection
{
    private const float MessagesPerSecond = 2000;
    private const float LongestBurst = 4000;

    private readonly LiteNetPeer peer;
    private float allowance = LongestBurst;
    private float lastHeard;
    private bool hasComplained;

    internal Connection(LiteNetPeer peer, int seat)
    {
        this.peer = peer;
        (Seat, PlayerName) = (seat, $"P{seat + 1}");
        peer.Tag = this;

        // A local network's round trips are steady, and a lost press should not be waited for long.
        (peer.ResendFixedDelay, peer.ResendRttMultiplier) = (15, 1.25f);
    }

    /// <summary>0 for the host, and from 1 for guests.</summary>
    public int Seat { get; }

    /// <summary>The player at the other end.</summary>
    public string PlayerName { get; }

    /// <summary>The body of that player, whose surroundings are kept freshest.</summary>
    public SceneObject? Viewpoint { get; set; }

    /// <summary>All that was sent so far, the headers of the datagrams included.</summary>
    public long BytesSent => peer.Statistics.BytesSent + 28 * peer.Statistics.PacketsSent;

    internal bool IsDropped { get; private set; }

    /// <summary>A reliable message arrives once and in order; any other may be lost or overtaken.</summary>
    public void Send(NetWriter message, bool reliable = true) =>
        peer.Send(message.Written, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    /// <summary>Notes that something from this peer was ignored. A peer gets one line, so that it cannot flood the log.</summary>
    public void Complain(string deed)
    {
        if (!hasComplained)
        {
            Log.Warning($"{PlayerName} {deed}.");
        }

        hasComplained = true;
    }

    internal void Drop(string reason)
    {
        if (!IsDropped)
        {
            Log.Warning($"Dropped the connection to {PlayerName}: {reason}");
            IsDropped = true;
            peer.Disconnect();
        }
    }

    internal bool IsFlooding()
    {
        allowance = MathF.Min(LongestBurst, allowance + (Clock.UnscaledTime - lastHeard) * MessagesPerSecond);
        lastHeard = Clock.UnscaledTime;
        return --allowance < 0;
    }
}
