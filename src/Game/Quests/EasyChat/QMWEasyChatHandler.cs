namespace Fernhallow.Game;

/// <summary>Shows, advances and hides a talker for a player. This base does so here, whoever the player is.</summary>
public class QMWEasyChatHandler : SingletonMono<QMWEasyChatHandler>
{
    public virtual void ResetAndShowText(string playerName, SceneObject chatObject) =>
        chatObject.Require<QMWEasyChatInstance>().ResetAndShowText();

    public virtual void HideText(string playerName, SceneObject chatObject) => chatObject.Require<QMWEasyChatInstance>().HideText();

    public virtual void ShowNextText(string playerName, SceneObject chatObject) =>
        chatObject.Require<QMWEasyChatInstance>().ShowNextText();
}
