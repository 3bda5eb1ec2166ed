namespace Fernhallow.Game;

/// <summary>Shows a pop-up on the screen of the player whom it is for, or on all screens when it names nobody.</summary>
public class NetworkPopupNotificationHandler : PopupNotificationHandler
{
    private NetworkPopupNotificationHelper helper = null!;

    public override void ShowPopupNotification(string? playerName, string title, string content, string button) =>
        helper.ShowPopupNotification(playerName, title, content, button);

    protected override void OnCreate() => helper = Scene.Find<NetworkPopupNotificationHelper>(includeInactive: true)!;
}
