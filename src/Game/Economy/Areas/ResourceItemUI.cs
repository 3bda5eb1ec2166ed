namespace Fernhallow.Game;

/// <summary>Shows an item's resource name in a speech bubble.</summary>
public class ResourceItemUI : Component
{
    public ResourceItem resItem = null!;
    public ChatBubble chatBubble = null!;

    public void ShowText()
    {
        chatBubble.Object.SetActive(true);
        chatBubble.ShowText(EasyLocalText.Localized(resItem.resourceName), 50);
    }

    public void HideText() => chatBubble.Object.SetActive(false);
}
