using System.Net;
using System.Net.Sockets;
using System.Text;
using UdpSocket = System.Net.Sockets.Socket;

namespace Fernhallow.Game;

/// <summary>Answers the search for rooms with the world's name, for as long as guests can join.</summary>
public class LANRoomHost : Component
{
    public const int HostUDPPort = NetworkSettings.DefaultRoomPort;
    public const int HostServerPort = NetworkSettings.DefaultGamePort;

    private const int AnswersPerFrame = 16;

    /// <summary>Where a scene lets the host type another name.</summary>
    public TextField? roomNameInput;

    public string mainScenename = "";

    /// <summary>The name for a scene that was not opened as one of the start menu's worlds.</summary>
    public string roomName = "";

    private readonly byte[] received = new byte[64];
    private UdpSocket? socket;
    private bool hasComplained;

    public static ReadOnlySpan<byte> Query => "Query"u8;

    /// <summary>The port that it listens on, or 0.</summary>
    public int Port => (socket?.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    protected override void OnStart()
    {
        roomName = SaveFileMgrV2.TryGetInstance()?.WorldName ?? roomName;
        if (Network.Port == 0)
        {
            return;
        }

        socket = new UdpSocket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(NetworkSettings.BindAddress, NetworkSettings.RoomPort));
        }
        catch (SocketException error)
        {
            Log.Warning($"The room cannot be announced on port {NetworkSettings.RoomPort}: {error.Message}");
            OnDestroy();
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < AnswersPerFrame && socket?.Poll(0, SelectMode.SelectRead) == true; i++)
        {
            try
            {
                Answer(socket);
            }
            catch (SocketException error)
            {
                if (!hasComplained)
                {
                    Log.Warning($"A search for rooms could not be answered: {error.Message}");
                }

                hasComplained = true;
            }
        }
    }

    protected override void OnDestroy()
    {
        socket?.Dispose();
        socket = null;
    }

    private void Answer(UdpSocket open)
    {
        EndPoint asker = new IPEndPoint(IPAddress.Any, 0);
        if (received.AsSpan(0, open.ReceiveFrom(received, ref asker)).SequenceEqual(Query))
        {
            open.SendTo(Encoding.UTF8.GetBytes(roomNameInput?.Text ?? roomName), asker);
        }
    }
}
