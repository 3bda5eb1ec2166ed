namespace Fernhallow.Game;

/// <summary>A cabinet that its owner can call up and send away, once it is unlocked.</summary>
public class MicroCabinet : SingletonMono<MicroCabinet>
{
    public bool isUnlock;

    /// <summary>The cabinet appears at this object's first child.</summary>
    public SceneObject? owner;
    public SceneObject? cabinetObj;

    protected override void OnCreate() => cabinetObj?.SetActive(false);

    protected override void OnUpdate()
    {
        if (isUnlock && cabinetObj is not null && owner is not null && Keyboard.WasPressed(Key.Tab))
        {
            cabinetObj.SetActive(!cabinetObj.ActiveSelf);
            cabinetObj.Position = owner.Children[0].Position;
        }
    }
}
