namespace Fernhallow.Game;

/// <summary>Shows and hides the focus hint for a player. This base does so here, whoever the player is.</summary>
public class QMWEasyFocusHintHandler : SingletonMono<QMWEasyFocusHintHandler>
{
    public virtual void ShowHint(string playerName, string hintText)
    {
        UI_FocusObjectNameTips.TryGetInstance()?.alreadyNamed = hintText;
        QMWEasyFocusHint.Instance.ShowHint(KiboPullableIDComp.LocalizedName(hintText));
    }

    public virtual void HideHint(string playerName)
    {
        UI_FocusObjectNameTips.TryGetInstance()?.alreadyNamed = "";
        QMWEasyFocusHint.Instance.HideHint();
    }
}
