/*
 * Tests what multiplayer does on one machine: player-bound calls, the player register, stripping a
 * guest's copies, and finding or opening rooms over loopback sockets. Tests build small scenes or
 * open real ones, let game time run with Frames, Seconds or Until, then look at objects and the
 * log. Ports come from the system and go into NetworkSettings before the scene that uses them
 * opens.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fernhallow.Tests;

public class HostingTests : Sandbox
{
    [Fact]
    public void AMethodRunsOnlyWhereItsPlayerSits()
    {
        Scene.Create("Handlers").With(new NetworkMethodHandler(), new NetworkMethodHelper());
        Bell bell = Scene.Create("Bell").Add(new Bell());

        // Three of these four names must run Ring. With the 10 from RingOften that makes 13, so a
        // single call too many or too few shows.
        Array.ForEach([null, "", "P1", "P2"], name => EasyMethodHandler.InvokeMethod(bell, name, bell.Ring));
        EasyMethodHandler.InvokeMethod(bell, "P1", bell.RingOften, 10);
        Assert.Equal(13, bell.rings);

        // Knock has two overloads. Passing a component is refused for its type, and the call
        // without arguments ends in a logged exception, so rings stays at 13.
        EasyMethodHandler.InvokeMethod<object>(bell, "P1", bell.Knock, bell);
        Assert.True(HasLogged("NetworkMethodHandler: Unsupported argument type."));
        ExpectError("InvokeMethod exception: P1, Bell");
        EasyMethodHandler.InvokeMethod(bell, "P1", bell.Knock);
        Assert.True(HasLogged("InvokeMethod exception") && bell.rings == 13);
    }

    [Fact]
    public void ABodyThatHasGoneIsNullOnceAndThenUnknown()
    {
        SceneObject first = Scene.Create("First"), second = Scene.Create("Second");
        PlayerDictionary.RegisterPlayer("P1", first);
        PlayerDictionary.RegisterPlayer("P2", first);
        PlayerDictionary.RegisterPlayer("P3", first);
        // Registering P2 again moves it to the second body, so it outlives the first. P3 is never
        // asked for after the loss, yet must be missing from GetAllPlayers too.
        PlayerDictionary.RegisterPlayer("P2", second);
        first.DestroyNow();

        Assert.Null(PlayerDictionary.GetPlayer("P1"));
        Assert.Equal("Must register player \"P1\" before GetPlayer()",
            Assert.ThrowsAny<Exception>(() => PlayerDictionary.GetPlayer("P1")).Message);
        Assert.Equal(["P2"], PlayerDictionary.GetAllPlayers());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAGuestStripsItsCopy(bool isGuest)
    {
        // The null entry must be tolerated, and the collider must stay in both roles although it
        // is listed as server-only.
        SceneObject thing = Scene.Create("Thing").Networked().With(new Body(), new BoxCollider());
        (Bell removed, Bell disabled) = (thing.Add(new Bell()), thing.Add(new Bell()));
        thing.Add(new KiboNetworkObject
        {
            serverOnlyComps = [null, removed, thing.Require<Collider>()],
            extraServerEnableComps = [disabled],
            serverOnlyObjs = [thing.AddChild("Gone")],
            serverEnableObjs = [thing.AddChild("Off")],
        });
        // The shelf stands at Up and the jar at its origin, so after losing its parent the jar
        // must still be at Up.
        SceneObject shifted = Scene.Create("Shelf", Vector3.Up).AddChild("Jar").Networked().With(new KiboNetworkMgr());

        if (isGuest)
        {
            Network.PrepareToJoin();
            Network.Bind(thing.Require<NetworkIdentity>(), 1);
            Network.Bind(shifted.Require<NetworkIdentity>(), 2);
        }
        else
        {
            Scene.Create("Network").Add(new NetworkManager()).StartHost();
        }

        Frames();
        // Every entry is phrased so that true means stripped, which lets one comparison with
        // isGuest cover host and guest.
        Assert.All([removed.IsGone(), !disabled.Enabled, thing.Child("Gone") is null, !thing.Child("Off")!.IsActive,
                thing.Require<Body>().IsKinematic],
            stripped => Assert.Equal(isGuest, stripped));
        Assert.True(thing.Has<Collider>());
        Assert.Equal((null, Vector3.Up), (shifted.Parent, shifted.Position));
    }

    [Fact]
    public void WithItsPortTakenAWorldStillOpens()
    {
        // Port 0 makes the system pick a free port, and the socket holds it until the test ends. A
        // search from that port to itself therefore finds nothing.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int taken = NetworkSettings.GamePort = ((IPEndPoint)squatter.Client.LocalEndPoint!).Port;
        Assert.ThrowsAny<Exception>(() => PortHelper.GetAvailablePort(taken, taken));

        Scene.Open("hands");
        Until(() => Scene.FindAll<Label>().Exists(label => label.Text.Contains("联机端口被占用")), 1);
        Assert.NotNull(PlayerIdentifier.Player);
        Assert.Equal(0, Scene.Find<LANRoomHost>()!.Port);
    }

    [Fact]
    public void AnyAnswerIsARoomWithAPlainShortName()
    {
        using UdpClient room = new(new IPEndPoint(IPAddress.Loopback, 0)), other = new(new IPEndPoint(IPAddress.Loopback, 0));
        NetworkSettings.RoomPort = ((IPEndPoint)room.Client.LocalEndPoint!).Port;
        Scene.Open(EscMenu.MainMenuScene);
        RoomListUIMgr list = Scene.Find<RoomListUIMgr>(includeInactive: true)!;
        list.GetInParents<FocusGroup>(includeInactive: true)!.Object.SetActive(true);

        IPEndPoint? asker = null;
        // Receive blocks until the list's query arrives and fills in asker, the address both
        // replies go to.
        Assert.Equal("Query"u8.ToArray(), room.Receive(ref asker));
        Seconds(1.5f);
        room.Send(Encoding.UTF8.GetBytes("<size=999>\n" + new string('x', 5000)), asker);
        other.Send([], asker);
        // Spinning runs no frames, so the empty reply's log line has to come from another thread;
        // this waits in real time for it.
        SpinWait.SpinUntil(() => CountOfEmptyLines() > 0, TimeSpan.FromMinutes(1));

        Until(() => list.btnList.Count == 2, 3);
        // The line break goes and "<" becomes "‹". Ten characters of tag and 22 of x make 32, then
        // the ellipsis. An empty reply still counts as a room.
        Assert.Equal(["‹size=999>" + new string('x', 22) + "…", ""], list.btnList.Select(entry => entry.Name));
        Until(() => list.btnList.Count == 0, 3.1f);
    }

    private int CountOfEmptyLines()
    {
        // Lines can be added from another thread while they are being counted.
        lock (Logged)
        {
            return Logged.Count(line => line.Text == "");
        }
    }

    private sealed class Bell : Component
    {
        public int rings;

        public void Ring() => rings++;

        public void RingOften(int times) => rings += times;

        public void Knock() => rings++;

        public void Knock(object with) => rings++;
    }
}
