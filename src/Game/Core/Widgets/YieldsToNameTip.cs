namespace Fernhallow.Game;

/// <summary>Hides its group while the name tip shows, since the two share a place on the screen.</summary>
public class YieldsToNameTip : Component
{
    protected override void OnLateUpdate() =>
        Require<UIGroup>().Alpha = UI_FocusObjectNameTips.TryGetInstance() is { background.ActiveSelf: true } ? 0 : 1;
}
