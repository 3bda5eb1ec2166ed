namespace Fernhallow.Game;

/// <summary>Shows the pop-ups one at a time, in the order they were asked for.</summary>
public class PopupNotificationQueueMgr : SingletonMono<PopupNotificationQueueMgr>
{
    /// <summary>Carried only.</summary>
    public float showDelayTime = 0.5f;

    public PopupNotificationUI notificationUI = null!;

    /// <summary>The first is the one on the screen.</summary>
    public List<SimpleNotificationInfo> simpleNotificationQueue = [];

    public void RegisterSimpleNotification(string title, string content, string button)
    {
        simpleNotificationQueue.Add(new SimpleNotificationInfo(title.Localized(), content.Localized(), button.Localized()));
        if (simpleNotificationQueue.Count == 1)
        {
            ShowFirst();
        }
    }

    private void ShowFirst()
    {
        var (title, content, button) = simpleNotificationQueue[0];
        Pointer.Free();
        notificationUI.ShowNotification(title, content, [button], [CloseFirst]);
    }

    private void CloseFirst()
    {
        notificationUI.HideNotification();
        simpleNotificationQueue.RemoveAt(0);
        if (simpleNotificationQueue.Count > 0)
        {
            ShowFirst();
        }
    }

    /// <summary>The texts of one pop-up, already translated.</summary>
    public record SimpleNotificationInfo(string title, string content, string button);
}
