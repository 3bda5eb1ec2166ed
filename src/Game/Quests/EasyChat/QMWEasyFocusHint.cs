namespace Fernhallow.Game;

/// <summary>The one bubble that names what the local player focuses.</summary>
public sealed class QMWEasyFocusHint : SingletonMono<QMWEasyFocusHint>
{
    public ChatBubble? chatBubble;

    public void ShowHint(string text) => chatBubble?.ShowText(text);

    public void HideHint() => chatBubble?.HideText();
}
