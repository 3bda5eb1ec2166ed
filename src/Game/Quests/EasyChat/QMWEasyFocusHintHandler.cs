namespace Fernhallow.Game;

/// <summary>Shows and hides the focus hint for a player. This base does so here, whoever the player is.</summary>
public class QMWEasyFocusHintHandler : SingletonMono<QMWEasyFocusHintHandler>
{
    public virtual void ShowHint(string playerName, string hintText) =>
        QMWEasyFocusHint.Instance.ShowHint(EasyLocalText.Localized(hintText));

    public virtual void HideHint(string playerName) => QMWEasyFocusHint.Instance.HideHint();
}
