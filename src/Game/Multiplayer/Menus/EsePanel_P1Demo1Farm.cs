namespace Fernhallow.Game;

/// <summary>A plain panel that the Escape key shows and hides, for a scene without the pause menu.</summary>
public class EsePanel_P1Demo1Farm : Component
{
    public SceneObject escPanel = null!;

    public void SwitchPanelActive() => escPanel.SetActive(!escPanel.ActiveSelf);

    public void QuitGame() => Run.Quit();

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            SwitchPanelActive();
        }
    }
}
