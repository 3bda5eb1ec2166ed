/*
 * Routes opening and closing through the helper's calls to the peers, which return here through
 * the Impl methods. The panel's questions are answered from the fields that the helper fills.
 */
namespace Fernhallow.Game;

/// <summary>Opens the workshop panel on the peer of its player, and answers the panel from what the host has sent.</summary>
public class NetworkKiboWorkshopHandler : KiboWorkshopHandler
{
    private NetworkKiboWorkshopHelper helper = null!;

    public override void EnterWorkshopMode(string playerName, KiboWorkshop workshop) =>
        helper.RpcEnterWorkshopMode(playerName, workshop.Object);

    public override void ExitWorkshopMode(string playerName) => helper.RpcExitWorkshopMode(playerName);

    /// <summary>
    /// The name is not looked at, here or in the next two getters: the helper's fields hold the
    /// local player's data and no one else's.
    /// </summary>
    public override Dictionary<string, int> GetPlayerResInfoDict(string playerName) => helper.resInfoDict;

    public override List<KiboRecipe> GetPlayerRecipes(string playerName) => helper.kiboRecipes;

    public override int GetPlayerChooseIdx(string playerName) => helper.curIdx;

    public void EnterWorkshopModeImpl(string playerName, KiboWorkshop workshop) => base.EnterWorkshopMode(playerName, workshop);

    public void ExitWorkshopModeImpl(string playerName) => base.ExitWorkshopMode(playerName);

    protected override void OnCreate() => helper = Scene.Find<NetworkKiboWorkshopHelper>(includeInactive: true)!;
}
