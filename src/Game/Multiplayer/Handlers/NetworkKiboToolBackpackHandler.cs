namespace Fernhallow.Game;

/// <summary>Asks the host for a tool of the strip, and answers questions about the strip from this peer's copy.</summary>
public class NetworkKiboToolBackpackHandler : KiboToolBackpackHandler
{
    private NetworkKiboToolBackpackHelper helper = null!;

    public override void ActionPickItemFromBackpack(string playerName, int idx) => helper.CmdPickItemFromBackpack(playerName, idx);

    public override List<string> GetToolNameList() => helper.toolNameList;

    public override int GetPlayerPickIdx(string playerName) => helper.GetPlayerPickIdx(playerName);

    protected override void OnCreate() => helper = Scene.Find<NetworkKiboToolBackpackHelper>(includeInactive: true)!;
}
