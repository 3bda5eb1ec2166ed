namespace Fernhallow.Game;

/// <summary>On the first "ShowSticky", destroys every chat bubble and shows an object instead.</summary>
public class TestSticky : Component
{
    public SceneObject sticky = null!;

    protected override void OnCreate() => EasyEvent.RegisterOnceCallback("ShowSticky", () =>
    {
        Scene.FindAll<ChatBubble>().ForEach(bubble => bubble.Object.Destroy());
        sticky.SetActive(true);
    });
}
