namespace Fernhallow.Game;

/// <summary>Switches an object on or off by a key, for development scenes.</summary>
public class SetActiveOnPressKey : Component
{
    public SceneObject targetObj = null!;
    public Key triggerKey;
    public bool active;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(triggerKey))
            targetObj.SetActive(active);
    }
}
