namespace Fernhallow.Game;

/// <summary>Shows an object only while the local player looks through their own eyes.</summary>
public class ShownInFirstPerson : Component
{
    public SceneObject shown = null!;

    protected override void OnUpdate() => shown.SetActive(PlayerIdentifier.Player?.Get<QMWFPSSwitcher>() is { isFPS: true });
}
