namespace Fernhallow.Game;

/// <summary>Hides its group while the name tip shows, so that a thing in focus is named once and not twice.</summary>
public class YieldsToNameTip : Component
{
    protected override void OnLateUpdate() =>
        Require<UIGroup>().Alpha = UI_FocusObjectNameTips.TryGetInstance() is { background.ActiveSelf: true } ? 0 : 1;
}
