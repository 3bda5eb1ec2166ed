namespace Fernhallow.Game;

/// <summary>Stays hidden until the special shelf has been unlocked.</summary>
public class ActiveAfterUnlock : Component
{
    private EasyCallbackItem? listening;

    protected override void OnCreate()
    {
        listening = EasyEvent.RegisterCallback("UnlockSpecial", () => Object.SetActive(true));
        Object.SetActive(false);
    }

    protected override void OnDestroy() => listening?.RemoveSelf();
}
