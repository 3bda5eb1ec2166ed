namespace Fernhallow.Game;

/// <summary>Puts the publisher's own displays away when the island opens.</summary>
public class GameScene : Component
{
    protected override void OnStart()
    {
        AdService.SetLoadingPanelVisible(false);
        AdService.SetLogCanvasEnabled(false);
    }
}
