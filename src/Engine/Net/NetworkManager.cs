using System.Net;

namespace Fernhallow.Engine;

/// <summary>Hosts its scene or joins another peer's, until the scene ends.</summary>
public sealed class NetworkManager : Component
{
    /// <summary>Only peers of one version, in the same scene, play together.</summary>
    public string Version = "";

    /// <summary>How many may play, the host included.</summary>
    public int MaxPlayers = 4;

    /// <summary>The host that <see cref="StartClient"/> connects to.</summary>
    public string Address = IPAddress.Loopback.ToString();

    public static NetworkManager? Current => Scene.Find<NetworkManager>();

    private string Greeting => $"{Version} {Scene.Name}";

    /// <summary>If the port is taken the game runs all the same, and <see cref="Network.Port"/> is 0.</summary>
    public void StartHost()
    {
        if (!Network.IsServer && !Network.IsGuest)
        {
            Network.StartHost(Greeting, MaxPlayers - 1);
        }
    }

    public void StartClient() => Network.StartClient(Greeting, new IPEndPoint(IPAddress.Parse(Address), NetworkSettings.GamePort));

    protected override void OnDestroy() => Network.Stop();
}
