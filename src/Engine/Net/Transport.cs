using System.Net;
using System.Text;
using LiteNetLib;

namespace Fernhallow.Engine;

/// <summary>The socket of a running game. It has no thread: all its work happens at the two ends of a frame.</summary>
internal sealed class Transport : INetLogger
{
    private const int LongestGuestMessage = 1024;

    private readonly LiteNetManager manager;
    private readonly byte[] greeting;
    private readonly int seats;
    private bool hasComplained;

    /// <param name="version">Peers play together only when theirs are equal.</param>
    /// <param name="seats">How many guests may join; 0 on a guest.</param>
    public Transport(string version, int seats)
    {
        greeting = Encoding.UTF8.GetBytes(version);
        this.seats = seats;
        NetDebug.Logger = this;

        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += OnRequest;
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += OnMessage;
        manager = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            EnableStatistics = true,
            MtuOverride = 1200,
            MaxFragmentsCount = 256,
            MaxPacketPerManualReceive = 1024,
            DisconnectTimeout = (int)NetworkSettings.Patience.TotalMilliseconds,
            MaxConnectAttempts = (int)(NetworkSettings.Patience.TotalSeconds * 2),
        };
    }

    public int Port => manager.LocalPort;

    public bool Open(int port) => manager.StartInManualMode(NetworkSettings.BindAddress, IPAddress.IPv6Any, port);

    public void Connect(IPEndPoint host) => manager.Connect(host, greeting);

    public void Receive()
    {
        try
        {
            manager.PollEvents();
        }
        catch (Exception error)
        {
            if (!hasComplained)
            {
                Log.Warning($"Ignored a malformed datagram: {error.Message}");
            }

            hasComplained = true;
        }
    }

    /// <summary>Time is the game's, so that a stall of our own never counts as the silence of the others.</summary>
    public void Flush() => manager.ManualUpdate(Clock.UnscaledDeltaTime * 1000);

    public void Close() => manager.Stop(sendDisconnectMessages: true);

    // What goes wrong shows as a failed start or a lost peer, and is reported there.
    void INetLogger.WriteNet(NetLogLevel level, string str, params object[] args)
    {
    }

    private void OnRequest(LiteConnectionRequest request)
    {
        if (!request.Data.GetRemainingBytesSpan().SequenceEqual(greeting))
        {
            request.RejectForce([(byte)Parting.OtherVersion]);
        }
        else if (manager.ConnectedPeersCount >= seats)
        {
            request.RejectForce([(byte)Parting.Full]);
        }
        else
        {
            request.Accept();
        }
    }

    private void OnConnected(LiteNetPeer peer) => Network.Add(new Connection(peer, seats > 0 ? Network.FreeSeat() : 0));

    private void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        Parting reason = peer.Tag is Connection ? Parting.Closed : Parting.Unreachable;
        if (info.Reason == DisconnectReason.ConnectionRejected && info.AdditionalData is { AvailableBytes: > 0 } answer)
        {
            reason = answer.GetByte() == (byte)Parting.Full ? Parting.Full : Parting.OtherVersion;
        }

        Network.Remove(peer.Tag as Connection, reason);
    }

    private void OnMessage(LiteNetPeer peer, NetPacketReader packet, DeliveryMethod method)
    {
        if (peer.Tag is not Connection { IsDropped: false } sender)
        {
            return;
        }

        if (seats > 0 && (packet.AvailableBytes > LongestGuestMessage || sender.IsFlooding()))
        {
            sender.Drop("it sends too much.");
            return;
        }

        Network.Dispatch(sender, new NetReader(packet.RawData.AsMemory(packet.Position, packet.AvailableBytes)));
    }
}
