namespace Fernhallow.Game;

/// <summary>Shows a toast: a short message that slides in and fades by itself.</summary>
public class EasyNotification : SingletonMono<EasyNotification>
{
    public EasyNotificationUI notificationUI = null!;

    public static void ShowNotification(string message) => Instance.notificationUI.CreateNewNotification(message);

    public static void ShowNotification(string message, string? playerName) =>
        Instance.notificationUI.CreateNewNotification(message, playerName);

    protected override void OnCreate() => notificationUI = Scene.Find<EasyNotificationUI>(includeInactive: true)!;
}
