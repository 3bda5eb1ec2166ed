/*
 * Hands each hint to the helper, which comes back through the Impl methods when the hint belongs
 * on this screen.
 */
namespace Fernhallow.Game;

/// <summary>Shows the name of what a player focuses on that player's own screen.</summary>
public class NetworkEasyHintHandler : QMWEasyFocusHintHandler
{
    private NetworkEasyHintHelper helper = null!;

    public override void ShowHint(string playerName, string hintText) => helper.RpcShowHint(playerName, hintText);

    public override void HideHint(string playerName) => helper.RpcHideHint(playerName);

    /// <summary>
    /// Goes to base on purpose: calling ShowHint here would lead back to the helper and round
    /// again.
    /// </summary>
    public void ShowHintImpl(string playerName, string hintText) => base.ShowHint(playerName, hintText);

    public void HideHintImpl(string playerName) => base.HideHint(playerName);

    protected override void OnCreate() => helper = Scene.Find<NetworkEasyHintHelper>(includeInactive: true)!;
}
