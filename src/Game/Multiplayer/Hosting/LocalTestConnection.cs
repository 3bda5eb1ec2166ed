namespace Fernhallow.Game;

/// <summary>Tells a host from a guest by name when both run on one machine.</summary>
public class LocalTestConnection : ConnectionHandler
{
    public override string GetPlayerName() => Network.IsServer ? Prefix + "Host" : base.GetPlayerName();
}
