/*
 * Lets the host alone start a pop-up, then broadcasts it, and each peer decides by the name
 * whether to queue it.
 */
namespace Fernhallow.Game;

/// <summary>Carries the host's pop-ups to every peer.</summary>
public class NetworkPopupNotificationHelper : NetworkBehaviour
{
    public void ShowPopupNotification(string? playerName, string title, string content, string button)
    {
        // On a guest this does nothing, so code that runs on all peers doesn't show the pop-up
        // twice.
        if (Network.IsServer)
        {
            RpcShowPopupNotification(playerName, title, content, button);
        }
    }

    [ClientCall]
    public void RpcShowPopupNotification(string? playerName, string? title, string? content, string? button)
    {
        if (RunsHere([playerName, title, content, button]) && (playerName is null || playerName == PlayerIdentifier.LocalName))
        {
            // The texts may arrive as null and are queued as empty strings.
            PopupNotificationQueueMgr.Instance.RegisterSimpleNotification(title ?? "", content ?? "", button ?? "");
        }
    }
}
