/*
 * Picks the route for a change of power: straight to the read-out for the local player, a message
 * for a guest, nothing for any other name.
 */
namespace Fernhallow.Game;

/// <summary>Shows a player's power on that player's screen.</summary>
public class NetworkPowerUIHelper : SingletonMono<NetworkPowerUIHelper>
{
    public void OnPlayerPowerChange(string playerName, int power, int maxPower)
    {
        if (playerName == PlayerIdentifier.LocalName)
        {
            NetworkPowerUIMgr.Instance.powerUI?.ShowPowerUI(power, maxPower);
        }
        else if (Network.GuestNamed(playerName) is { } guest)
        {
            NetWriter message = GuestMessage.Power.Begin();
            // Only the power travels; maxPower is not part of the message.
            message.Int(power);
            guest.Send(message);
        }
    }
}
