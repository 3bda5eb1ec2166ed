/*
 * Passes the buttons on to AdService; StartGame first loads the scene whose index follows the
 * current one, then asks for an interstitial.
 */
namespace Fernhallow.Game;

/// <summary>The buttons of the first screen.</summary>
public class G_Menu : Component
{
    public void StartGame()
    {
        Log.Info("走了没");
        Scene.Load(Scene.Index + 1);
        AdService.ShowSecondInterstitial();
    }

    public void PrivacyButton() => AdService.ShowPrivacyPolicy();

    public void ContactButton() => AdService.ShowCustomerService();

    public void MoreWonderfulButton() => AdService.ShowMoreGames();
}
