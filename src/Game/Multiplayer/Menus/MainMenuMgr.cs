namespace Fernhallow.Game;

/// <summary>The start menu's way out.</summary>
public class MainMenuMgr : Component
{
    public void ExitGame() => Run.Quit();
}
