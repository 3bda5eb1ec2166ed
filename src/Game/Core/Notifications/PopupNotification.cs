namespace Fernhallow.Game;

/// <summary>Shows a pop-up: a panel with a title, a text and one button, queued behind any that are open.</summary>
public static class PopupNotification
{
    public static void ShowNotification(string title, string content, string button) => ShowNotification("P1", title, content, button);

    public static void ShowNotification(string? playerName, string title, string content, string button) =>
        PopupNotificationHandler.Instance.ShowPopupNotification(playerName, title, content, button);
}
