using System.Net;
using System.Text;
using LiteNetLib;

namespace Fernhallow.Tests.Playthroughs;

public class CoopUnderStrain
{
    [Fact]
    public void DamagedDatagramsStopNeitherSide()
    {
        using var host = Playtester.OnIsland();
        using var relay = new Relay(host);
        using var guest = new Guest(host, relay.Port);
        for (int visit = 0; visit < 6; visit++)
        {
            relay.Damage = 0;
            guest.Join();
            relay.Damage = 0.04f * (visit + 1);
            guest.Do(guest =>
            {
                // What it is shown may be nonsense, and may even lack its own body; it only has to keep running.
                guest.ExpectError("");
                for (int turn = 0; turn < 12; turn++)
                {
                    guest.Steer(Quaternion.Euler(0, turn * 90, 0) * Vector3.Forward);
                    guest.Hold(Key.J, seconds: 0.3f);
                }

                guest.Steer(Vector3.Zero);
                Scene.Load(EscMenu.MainMenuScene);
                guest.Frames(2);
            });
            host.Until(() => Network.Connections.Count == 0, 12);
        }

        host.Pick("木箱");
    }

    [Fact]
    public void AHostileGuestCostsOneLineAndGetsNothing()
    {
        using var host = Playtester.OnIsland();
        Assert.Equal((byte)Parting.OtherVersion, new Intruder(host, "another version").Refusal);

        SceneObject questHelper = Scene.Find<KiboNetworkQuestUIHelper>()!.Object;
        SceneObject popups = Scene.Find<NetworkPopupNotificationHelper>()!.Object;
        byte[] asTheHost = Call<KiboNetworkQuestUIHelper>(questHelper, "CmdSyncUIActive", "P1", true);
        Assert.Equal(1, Visit(host, [asTheHost, asTheHost]));
        Assert.True(host.HasLogged("P2 tried to act as another player"));
        Assert.Equal(1, Visit(host, [Call<NetworkPopupNotificationHelper>(popups, "RpcShowPopupNotification", null, "a", "b", "c")]));
        Assert.True(host.HasLogged("RPC RpcShowPopupNotification called on server.") && !host.Sees("知道了"));
        Assert.Equal(1, Visit(host, [new byte[20_000]]));

        byte[] axes = [(byte)GuestMessage.Axes, 1, .. new byte[36]], buttons = [(byte)GuestMessage.Buttons, .. new byte[16]];
        Assert.Equal(1, Visit(host, [.. Enumerable.Repeat(axes, 20_000)], DeliveryMethod.Unreliable));

        byte[] panel = [(byte)GuestMessage.BackpackPanel, 1, .. new byte[8]];
        byte[][] honest = [axes, buttons, panel, Call<KiboNetworkQuestUIHelper>(questHelper, "CmdSyncUIActive", "P2", true)];
        var chance = new Random(11);
        for (int visit = 0; visit < 60; visit++)
        {
            byte[][] mutated = [.. chance.GetItems(honest, 8).Select(message => Mutation.Of(message, chance))];
            Assert.InRange(Visit(host, mutated), 0, 2);
        }

        Assert.Equal(["P1"], PlayerDictionary.GetAllPlayers());
        host.Pick("木箱");
    }

    /// <summary>Joins, sends the messages and leaves; returns how many warnings that has cost the host.</summary>
    private static int Visit(Playtester host, byte[][] messages, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        int before = host.Logged.Count(line => line.Level == LogLevel.Warning);
        var intruder = new Intruder(host, $"{KiboNetworkSaveMgr.Version} island");
        foreach (byte[][] burst in messages.Chunk(1000))
        {
            Array.ForEach(burst, message => intruder.Peer.Send(message, method));
            intruder.Frames(1);
        }

        intruder.Frames(10);
        intruder.Leave();
        return host.Logged.Count(line => line.Level == LogLevel.Warning) - before;
    }

    private static byte[] Call<T>(SceneObject target, string name, params object?[] arguments) where T : NetworkBehaviour
    {
        NetWriter message = Network.Begin((byte)MessageKind.Call);
        RemoteCall.Of(typeof(T))[name].Write(message, target.Require<T>(), arguments);
        return message.Written.ToArray();
    }

    /// <summary>Speaks the transport's language, but is not the game.</summary>
    private sealed class Intruder
    {
        private readonly Playtester host;
        private readonly LiteNetManager socket;

        public Intruder(Playtester host, string greeting)
        {
            this.host = host;
            var listener = new EventBasedLiteNetListener();
            listener.PeerDisconnectedEvent += (_, info) =>
                Refusal = info.AdditionalData is { AvailableBytes: > 0 } answer ? answer.GetByte() : null;
            socket = new LiteNetManager(listener) { AutoRecycle = true, IPv6Enabled = false };
            socket.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            Peer = socket.Connect(new IPEndPoint(IPAddress.Loopback, Network.Port), Encoding.UTF8.GetBytes(greeting));
            Frames(3);
        }

        public LiteNetPeer Peer { get; }

        public byte? Refusal { get; private set; }

        public void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                socket.ManualUpdate(16);
                host.Frames();
                socket.PollEvents();
            }
        }

        public void Leave()
        {
            socket.Stop(sendDisconnectMessages: true);
            host.Until(() => Network.Connections.Count == 0, 12);
        }
    }
}
