/*
 * Offers each hint to the named player's guest seat first, and falls back to the local handler
 * when SendText returns false.
 */
namespace Fernhallow.Game;

/// <summary>Takes a focus hint to a guest's screen, or to this one.</summary>
public class NetworkEasyHintHelper : Component
{
    private static NetworkEasyHintHandler Handler => (NetworkEasyHintHandler)QMWEasyFocusHintHandler.Instance;

    public void RpcShowHint(string playerName, string hintText)
    {
        if (!GuestSeat.SendText(playerName, GuestMessage.FocusName, hintText))
        {
            Handler.ShowHintImpl(playerName, hintText);
        }
    }

    public void RpcHideHint(string playerName)
    {
        // A null text on the same message kind stands for hiding, so showing and hiding need no
        // separate messages.
        if (!GuestSeat.SendText(playerName, GuestMessage.FocusName, null))
        {
            Handler.HideHintImpl(playerName);
        }
    }
}
