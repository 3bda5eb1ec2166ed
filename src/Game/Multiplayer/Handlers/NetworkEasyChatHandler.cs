namespace Fernhallow.Game;

/// <summary>Works a talker's bubble on this peer, whoever the player is. Guests see it as they see the rest of the world.</summary>
public class NetworkEasyChatHandler : QMWEasyChatHandler
{
    private NetworkEasyChatHelper helper = null!;

    public override void ResetAndShowText(string playerName, SceneObject chatObject) => helper.ResetAndShowText(playerName, chatObject);

    public override void HideText(string playerName, SceneObject chatObject) => helper.HideText(playerName, chatObject);

    public override void ShowNextText(string playerName, SceneObject chatObject) => helper.ShowNextText(playerName, chatObject);

    public void ResetAndShowTextImpl(string playerName, SceneObject chatObject) => base.ResetAndShowText(playerName, chatObject);

    public void HideTextImpl(string playerName, SceneObject chatObject) => base.HideText(playerName, chatObject);

    public void ShowNextTextImpl(string playerName, SceneObject chatObject) => base.ShowNextText(playerName, chatObject);

    protected override void OnCreate() => helper = Scene.Find<NetworkEasyChatHelper>(includeInactive: true)!;
}
