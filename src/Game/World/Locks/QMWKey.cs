namespace Fernhallow.Game;

/// <summary>Opens the door or chest that has the same tag.</summary>
public class QMWKey : Component
{
    public string keyTag = "";

    public static bool IsHeldBy(InteractComp interactor, string tag) => interactor.holdingItem?.Get<QMWKey>()?.keyTag == tag;
}
