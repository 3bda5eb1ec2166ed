namespace Fernhallow.Game;

/// <summary>The name of this peer on the network, which is not the name by which its player is addressed.</summary>
public class ConnectionHandler : SingletonMono<ConnectionHandler>
{
    protected const string Prefix = "Player-";

    public virtual string GetPlayerName() => Prefix + DeviceIdentity.Identifier;
}
