namespace Fernhallow.Game;

/// <summary>A network name that is set by code or typed into a field.</summary>
public class ArbitraryConnectionHandler : ConnectionHandler
{
    public TextField? playerNameInputField;
    public bool isPlayerNameSet;
    public string playerName = "";

    public override string GetPlayerName() =>
        isPlayerNameSet ? Prefix + playerName : playerNameInputField is { } field ? Prefix + field.Text : base.GetPlayerName();

    public void SetPlayerName(string playerName) => (this.playerName, isPlayerNameSet) = (playerName, true);
}
