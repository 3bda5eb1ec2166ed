namespace Fernhallow.Game;

/// <summary>Places any player's cursor on this peer.</summary>
public class NetworkCursorHelper : Component
{
    public void CmdSetCursorPos(string playerName, Vector3 position, Vector3 up) => PlayerCursorMgr.SetCursorPos(playerName, position, up);
}
