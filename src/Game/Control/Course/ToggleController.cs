namespace Fernhallow.Game.Torvel;

/// <summary>Chooses between a camera tuned for the gamepad and one tuned for the mouse.</summary>
public class ToggleController : Component
{
    public SceneObject gamepadCamera = null!, mouseAndKeyboardCamera = null!;

    public void isInputGamepad(bool status)
    {
        gamepadCamera.SetActive(status);
        mouseAndKeyboardCamera.SetActive(!status);
    }
}
