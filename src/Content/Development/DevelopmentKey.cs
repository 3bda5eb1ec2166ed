namespace Fernhallow.Content;

/// <summary>Raises an event when a raw key goes down. Only development scenes have such keys.</summary>
public sealed class DevelopmentKey : Component
{
    public Key Key;
    public BoundEvent Pressed = new();

    /// <summary>The event of a new key on an object, to bind or to listen to.</summary>
    public static BoundEvent On(SceneObject owner, Key key) => owner.Add(new DevelopmentKey { Key = key }).Pressed;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key))
            Pressed.Invoke();
    }
}
