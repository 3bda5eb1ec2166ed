/*
 * Mirrors the tool store's list of names and its picks by player to all peers. On the host, each
 * update compares the store with this component's own copy and broadcasts whatever differs; the
 * calls fill the host's copy as well, which ends the difference. Picks travel the other way, as a
 * command that changes the store, and the next comparison spreads the result.
 */
namespace Fernhallow.Game;

/// <summary>Keeps every peer's copy of the tool strip like the host's.</summary>
public class NetworkKiboToolBackpackHelper : NetworkBehaviour
{
    public List<string> toolNameList = [];
    public Dictionary<string, int> playerIdxDict = [];

    /// <summary>
    /// A player with no entry gets -1, which can't be mistaken for the first index, 0.
    /// </summary>
    public int GetPlayerPickIdx(string playerName) => playerIdxDict.GetValueOrDefault(playerName, -1);

    [Command]
    public void CmdPickItemFromBackpack(string playerName, int idx)
    {
        if (RunsHere([playerName, idx]) && IsSender(playerName))
        {
            KiboToolBackpackMgr.Instance.PickItemFromBackpack(playerName, idx);
        }
    }

    [ClientCall]
    public void RpcSyncToolNameList(List<string> newToolNameList)
    {
        if (RunsHere([newToolNameList]))
        {
            // Copies the list, because on the host the argument is the store's own: sharing it
            // would make the comparison in OnUpdate equal for good, and later changes would go
            // unsent.
            toolNameList = [.. newToolNameList];
        }
    }

    [ClientCall]
    public void RpcSyncPlayerIdxDict(List<string> nameList, List<int> idxList)
    {
        if (RunsHere([nameList, idxList]) && AreParallel(nameList, idxList))
        {
            foreach ((string name, int idx) in nameList.Zip(idxList))
            {
                playerIdxDict[name] = idx;
            }
        }
    }

    // Forgetting the host's own copy makes it send everything again, which is what a newcomer needs.
    protected override void OnStartServer() => Network.GuestJoined += _ => (toolNameList, playerIdxDict) = ([], []);

    protected override void OnUpdate()
    {
        if (!Network.IsServer)
        {
            return;
        }

        KiboToolBackpackMgr store = KiboToolBackpackMgr.Instance;
        if (!toolNameList.SequenceEqual(store.toolNameList))
        {
            RpcSyncToolNameList(store.toolNameList);
        }

        foreach ((string name, int idx) in store.playerIdxDict)
        {
            if (!playerIdxDict.TryGetValue(name, out int known) || known != idx)
            {
                // Sends the whole table for one difference. The call brings the host's copy up to
                // date, so the remaining entries then match and cause no further sends.
                RpcSyncPlayerIdxDict([.. store.playerIdxDict.Keys], [.. store.playerIdxDict.Values]);
            }
        }
    }
}
