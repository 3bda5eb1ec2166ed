namespace Fernhallow.Game;

/// <summary>Decides where a pop-up shows. This base shows it here, whichever player it is for.</summary>
public class PopupNotificationHandler : SingletonMono<PopupNotificationHandler>
{
    public virtual void ShowPopupNotification(string? playerName, string title, string content, string button) =>
        PopupNotificationQueueMgr.Instance.RegisterSimpleNotification(title, content, button);
}
