using System.Net;
using System.Net.Sockets;

namespace Fernhallow.Tests;

/// <summary>A bad stretch of network on the loopback, between one guest and the game that this process hosts.</summary>
public sealed class Relay : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint host = new(IPAddress.Loopback, Network.Port);
    private readonly Queue<(float Due, byte[] Datagram, IPEndPoint To)> underWay = [];
    private readonly Random chance = new(5);
    private readonly Sandbox run;
    private IPEndPoint? guest;

    public Relay(Sandbox run) => (this.run = run).Stepped += Step;

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    /// <summary>The share of datagrams that are lost, each way.</summary>
    public float Loss { get; set; }

    /// <summary>The share of datagrams that are damaged and then sent twice.</summary>
    public float Damage { get; set; }

    /// <summary>Seconds that a datagram takes, each way.</summary>
    public float Delay { get; set; }

    public int Lost { get; private set; }

    public void Dispose()
    {
        run.Stepped -= Step;
        socket.Dispose();
    }

    private void Step()
    {
        // The transport resends by the wall clock, so frames that fly by would make each loss last many more of them.
        Thread.Sleep(Loss > 0 ? 6 : 0);
        while (socket.Available > 0)
        {
            IPEndPoint? from = null;
            byte[] datagram = socket.Receive(ref from);
            IPEndPoint to = from!.Equals(host) ? guest! : host;
            guest = from.Equals(host) ? guest : from;
            if (chance.NextSingle() < Loss)
            {
                Lost++;
                continue;
            }

            if (chance.NextSingle() < Damage)
            {
                underWay.Enqueue((Clock.Time + Delay, datagram = Mutation.Of(datagram, chance), to));
            }

            underWay.Enqueue((Clock.Time + Delay, datagram, to));
        }

        while (underWay.TryPeek(out var next) && next.Due <= Clock.Time + 1e-3f)
        {
            socket.Send(underWay.Dequeue().Datagram, next.To);
        }
    }
}
