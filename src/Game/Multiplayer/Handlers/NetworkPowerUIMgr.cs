/*
 * Adds the fixed maximum to each change of power and passes it to the helper, which comes back for
 * powerUI.
 */
namespace Fernhallow.Game;

/// <summary>The way to a player's power read-out.</summary>
public class NetworkPowerUIMgr : SingletonMono<NetworkPowerUIMgr>
{
    private const int MaxPower = 30;

    public QMWPlayerPowerUI? powerUI;

    public void OnPlayerPowerChange(string playerName, int power) =>
        NetworkPowerUIHelper.Instance.OnPlayerPowerChange(playerName, power, MaxPower);

    /// <summary>
    /// A read-out that is already set is kept, and the scene is searched only without one.
    /// </summary>
    protected override void OnCreate() => powerUI ??= Scene.Find<QMWPlayerPowerUI>(includeInactive: true);
}
