/*
 * Keeps a dictionary of panel states by player name: OnUpdate sends the local player's state as a
 * command, and the command stores it for IsUIActive to read.
 */
namespace Fernhallow.Game;

/// <summary>Tells the host, in every frame, whether this machine's player has the quest list open.</summary>
public sealed class KiboNetworkQuestUIHelper : NetworkBehaviour
{
    private readonly Dictionary<string, bool> clientUIStateDict = [];

    /// <summary>
    /// A name that has not reported yet reads as closed.
    /// </summary>
    public bool IsUIActive(string playerName) => clientUIStateDict.GetValueOrDefault(playerName);

    [Command]
    public void CmdSyncUIActive(string playerName, bool active)
    {
        // Both checks must pass before the entry is written; a name that IsSender rejects leaves
        // the dictionary unchanged.
        if (RunsHere([playerName, active]) && IsSender(playerName))
        {
            clientUIStateDict[playerName] = active;
        }
    }

    protected override void OnUpdate()
    {
        if (Network.IsClient && PlayerIdentifier.Player is not null && KiboQuestUIMgr.TryGetInstance() is { } list)
        {
            CmdSyncUIActive(PlayerIdentifier.LocalName, list.questUI.ActiveSelf);
        }
    }
}
