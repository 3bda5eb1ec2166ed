namespace Fernhallow.Game;

/// <summary>Opens the scene afresh on the key Y.</summary>
public class ReloadSceneOnKeyPress : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Y))
            Scene.Load(Scene.Index);
    }
}
