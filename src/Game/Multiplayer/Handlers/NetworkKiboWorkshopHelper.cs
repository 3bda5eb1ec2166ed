/*
 * Feeds the workshop panels of all players from the host. On each update the host goes through the
 * players who stand at a bench and sends their choice, recipes and material counts; every peer
 * that runs such a call drops it unless it names its own player. The handler reads the three
 * public fields to answer the panel. Entering and leaving go through this component too, and end
 * in the handler's Impl methods.
 */
namespace Fernhallow.Game;

/// <summary>Sends each player at a workbench its recipes, its materials and their choice. A peer keeps only its own player's.</summary>
public class NetworkKiboWorkshopHelper : NetworkBehaviour
{
    public int curIdx;
    public List<KiboRecipe> kiboRecipes = [];
    public Dictionary<string, int> resInfoDict = [];

    /// <summary>On the host: the choice last sent to each player.</summary>
    private readonly Dictionary<string, int> playerIdxDict = [];

    private readonly List<string> playerNames = [];

    // After the action manager has opened a bench, and before the panel is first drawn.
    protected override int StepOrder => -9;

    private static NetworkKiboWorkshopHandler Handler => (NetworkKiboWorkshopHandler)KiboWorkshopHandler.Instance;

    [ClientCall]
    public void RpcEnterWorkshopMode(string playerName, SceneObject? workshop)
    {
        // A workshop that arrives as null, or an object without a KiboWorkshop, opens nothing.
        if (RunsHere([playerName, workshop]) && workshop?.Get<KiboWorkshop>() is { } bench)
        {
            Handler.EnterWorkshopModeImpl(playerName, bench);
        }
    }

    [ClientCall]
    public void RpcExitWorkshopMode(string playerName)
    {
        if (RunsHere([playerName]))
        {
            Handler.ExitWorkshopModeImpl(playerName);
        }
    }

    [ClientCall]
    public void RpcSyncPlayerIdxToClients(string playerName, int idx)
    {
        if (RunsHere([playerName, idx]) && playerName == PlayerIdentifier.LocalName)
        {
            curIdx = idx;
        }
    }

    [ClientCall]
    public void RpcSyncRecipesToClients(string playerName, List<KiboRecipe> recipes)
    {
        if (RunsHere([playerName, recipes]) && playerName == PlayerIdentifier.LocalName)
        {
            kiboRecipes = recipes;
        }
    }

    [ClientCall]
    public void RpcSyncResourceInfoToClients(string playerName, List<string> nameDict, List<int> cntDict)
    {
        // The lengths must agree, since Zip would quietly cut the longer list and lose materials.
        if (RunsHere([playerName, nameDict, cntDict]) && playerName == PlayerIdentifier.LocalName && AreParallel(nameDict, cntDict))
        {
            // ToDictionary throws on a repeated key, so DistinctBy keeps the first of each name:
            // wood, stone, wood with 3, 2, 5 becomes wood 3 and stone 2.
            resInfoDict = nameDict.Zip(cntDict).DistinctBy(pair => pair.First).ToDictionary();
        }
    }

    // Whoever gets that name next has been sent nothing yet.
    protected override void OnStartServer() => Network.GuestLeft += guest => playerIdxDict.Remove(guest.PlayerName);

    protected override void OnUpdate()
    {
        if (!Network.IsServer)
        {
            return;
        }

        foreach (string name in PlayerDictionary.GetAllPlayers(playerNames))
        {
            // A player without a bench is skipped, so that peer's fields keep what they were last
            // sent.
            if (KiboWorkshopMgr.GetPlayerWorkshop(name) is { } bench)
            {
                SyncBench(name, bench);
            }
        }
    }

    private void SyncBench(string name, KiboWorkshop bench)
    {
        int idx = KiboWorkshopMgr.GetPlayerChooseIdx(name);
        // The choice goes out only when it differs from the last one sent, or when none was sent.
        // Returning to a bench with the same choice sends nothing, as the peer still holds it in
        // curIdx.
        if (!playerIdxDict.TryGetValue(name, out int sent) || sent != idx)
        {
            RpcSyncPlayerIdxToClients(name, playerIdxDict[name] = idx);
        }

        // Unlike the choice, recipes and counts are sent on every update while the player is at
        // the bench. A bench without recipes sends an empty list, which clears those of an earlier
        // bench.
        RpcSyncRecipesToClients(name, [.. bench.recipes ?? []]);
        Dictionary<string, int> counts = bench.resourceArea.GetResourceInfoDict();
        RpcSyncResourceInfoToClients(name, [.. counts.Keys], [.. counts.Values]);
    }
}
