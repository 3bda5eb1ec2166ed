/*
 * Tests a port by binding a UDP socket to it and closing it at once, so the caller has to bind the
 * port itself.
 */
using System.Net;
using System.Net.Sockets;

namespace Fernhallow.Game;

/// <summary>Finds UDP ports that nothing listens on.</summary>
public static class PortHelper
{
    /// <summary>
    /// Both ends are included: for 7000 to 7002 with 7000 taken, the result is 7001. A start above
    /// the end throws without a probe.
    /// </summary>
    public static int GetAvailablePort(int startPort, int endPort)
    {
        for (int port = startPort; port <= endPort; port++)
        {
            if (IsPortAvailable(port))
            {
                Log.Info("Assigned port: " + port);
                return port;
            }
        }

        throw new InvalidOperationException("No available ports found in the specified range.");
    }

    public static bool IsPortAvailable(int port)
    {
        try
        {
            using var probe = new UdpClient(new IPEndPoint(NetworkSettings.BindAddress, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
