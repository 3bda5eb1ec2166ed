/*
 * Broadcasts a query from one UDP socket and gathers the answers in two tables keyed by the
 * sender's endpoint. Sending and the list refresh run on the game's thread, while answers arrive
 * through ReceiveCallback on another, so the tables are touched under a lock. OnUpdate drops
 * silent rooms and hands RoomListUIMgr a new list when something changed. Choosing a room ends in
 * JoinRoom, which stops the search, loads the next scene and waits there for the NetworkManager.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fernhallow.Game;

/// <summary>Asks the local network for rooms once a second, keeps the list of those that answer, and joins one.</summary>
public class LANRoomClient : Component
{
    /// <summary>Seconds between two refreshes, and for which a silent room stays.</summary>
    private const float Period = 3;

    private const int MostRooms = 64, LongestName = 32;

    /// <summary>Guards the two tables and the flag, which the socket's thread writes.</summary>
    private readonly Lock tables = new();

    private readonly Dictionary<IPEndPoint, string> roomDict = [];
    private readonly Dictionary<IPEndPoint, float> refreshDict = [];
    private bool btnChanged;

    /// <summary>
    /// Also tells which search is current: a callback whose socket is not this one stops listening
    /// and logs no failure.
    /// </summary>
    private UdpClient? udpClient;
    private Routine? queryCoroutine;
    /// <summary>
    /// Copied from the clock by OnUpdate, so that the socket's thread can stamp answers in Hear;
    /// hence volatile.
    /// </summary>
    private volatile float currentTime;
    private float refreshTime;
    private string networkAddress = "";
    private bool hasComplained;

    public void StartQueryForRoom()
    {
        StopQueryForRoom();
        // Port 0 lets the system pick a free port, and the rooms answer to that one.
        udpClient = new UdpClient(new IPEndPoint(NetworkSettings.BindAddress, 0)) { EnableBroadcast = true };
        queryCoroutine = StartRoutine(QueryForRoom(udpClient));
        Listen(udpClient);
    }

    public void StopQueryForRoom()
    {
        queryCoroutine?.Stop();
        StopListenResponse();
    }

    /// <summary>
    /// The field is emptied before the socket is disposed, so the receive that this breaks off
    /// already counts as stopped in Try.
    /// </summary>
    public void StopListenResponse() => Interlocked.Exchange(ref udpClient, null)?.Dispose();

    public void JoinRoom(IPEndPoint endpoint)
    {
        StopQueryForRoom();
        networkAddress = endpoint.Address.ToString();
        Network.PrepareToJoin();
        Scene.Load(Scene.Index + 1);
        // StartClient runs as a routine of this object, which therefore has to outlive the scene
        // change; it destroys the object when done.
        Scene.Persist(Object);
        StartRoutine(StartClient());
    }

    protected override void OnUpdate()
    {
        currentTime = Clock.Time;
        if (currentTime - refreshTime > Period)
        {
            refreshTime = currentTime;
            if (TakeChangedRooms() is { } rooms && Scene.Find<RoomListUIMgr>() is { } list)
            {
                list.btnList = rooms;
                list.RefreshBtnList();
            }
        }
    }

    protected override void OnDestroy() => StopQueryForRoom();

    /// <summary>Anybody can answer anything, so a name is cut short and can hold no markup.</summary>
    private static string PlainName(byte[] answer)
    {
        // Works on runes, not chars, so the cut cannot split a surrogate pair. A name of 40 runes
        // becomes its first 32 and an ellipsis.
        Rune[] letters = [.. Encoding.UTF8.GetString(answer).Replace('<', '‹').EnumerateRunes().Where(letter => !Rune.IsControl(letter))];
        return string.Concat(letters.Take(LongestName)) + (letters.Length > LongestName ? "…" : "");
    }

    private List<(string, Action?)>? TakeChangedRooms()
    {
        lock (tables)
        {
            // Copied to an array because the loop removes from refreshDict. A room last heard at
            // 10.0 is kept at 13.0 and dropped at 13.5.
            foreach (IPEndPoint silent in refreshDict.Keys.Where(room => currentTime - refreshDict[room] > Period).ToArray())
            {
                roomDict.Remove(silent);
                btnChanged = refreshDict.Remove(silent);
            }

            bool changed = btnChanged;
            btnChanged = false;
            // Null means that nothing changed, while an empty list means that the last room has
            // gone and the display must be cleared.
            return changed ? [.. roomDict.Select(room => (room.Value, (Action?)(() => JoinRoom(room.Key))))] : null;
        }
    }

    private IEnumerable<Wait> QueryForRoom(UdpClient socket)
    {
        while (true)
        {
            Log.Info("Send Query");
            Try(socket, () => socket.Send(LANRoomHost.Query, new IPEndPoint(NetworkSettings.BroadcastAddress, NetworkSettings.RoomPort)));
            yield return Wait.Seconds(1);
        }
    }

    private void Listen(UdpClient socket) => Try(socket, () => socket.BeginReceive(ReceiveCallback, socket));

    private void ReceiveCallback(IAsyncResult result)
    {
        var socket = (UdpClient)result.AsyncState!;
        Try(socket, () =>
        {
            IPEndPoint? sender = null;
            string name = PlainName(socket.EndReceive(result, ref sender));
            Hear(sender!, name);
            Log.Info(name);
        });

        // Not on this stack: under a flood each receive ends at once, and would call the next for ever.
        if (socket == udpClient)
        {
            ThreadPool.QueueUserWorkItem(Listen, socket, preferLocal: false);
        }
    }

    private void Hear(IPEndPoint room, string name)
    {
        lock (tables)
        {
            // When the table is full, new rooms are ignored, but known ones can still renew their
            // time and name.
            if (roomDict.Count < MostRooms || roomDict.ContainsKey(room))
            {
                // A new room has no stored name, so null differs from its name and counts as a
                // change; a repeated answer only renews the time.
                btnChanged |= roomDict.GetValueOrDefault(room) != name;
                (roomDict[room], refreshDict[room]) = (name, currentTime);
            }
        }
    }

    /// <summary>A failure is logged once and the search goes on; that of a search that has been stopped is none.</summary>
    private void Try(UdpClient socket, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            if (socket == udpClient && !Interlocked.Exchange(ref hasComplained, true))
            {
                Log.Warning($"The search for rooms has failed: {error.Message}");
            }
        }
    }

    private IEnumerable<Wait> StartClient()
    {
        while (NetworkManager.Current is null)
        {
            yield return Wait.NextFrameOrScene;
        }

        NetworkManager manager = NetworkManager.Current;
        manager.Require<KiboConnectionMgr>().OnSceneInitAsClient();
        manager.Address = networkAddress;
        manager.StartClient();
        Object.Destroy();
    }
}
