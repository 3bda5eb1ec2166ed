using System.Net;

namespace Fernhallow.Engine;

/// <summary>Where this process listens and whom it asks for rooms. A port of 0 lets the system choose a free one.</summary>
public static class NetworkSettings
{
    public const int DefaultGamePort = 7777;
    public const int DefaultRoomPort = 49777;

    public static int GamePort { get; set; } = DefaultGamePort;

    public static int RoomPort { get; set; } = DefaultRoomPort;

    public static IPAddress BindAddress { get; set; } = IPAddress.Any;

    public static IPAddress BroadcastAddress { get; set; } = IPAddress.Broadcast;

    /// <summary>How long a peer may be silent before it counts as gone.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>Keeps all traffic inside this machine.</summary>
    public static void UseLoopback(int gamePort = 0, int roomPort = 0) =>
        (BindAddress, BroadcastAddress, GamePort, RoomPort) = (IPAddress.Loopback, IPAddress.Loopback, gamePort, roomPort);
}
