namespace Fernhallow.Content;

/// <summary>Everything that is on the screen while playing.</summary>
public static class Hud
{
    public static void Build(SceneObject scene)
    {
        Languages.Build(scene);
        Notices.Build(scene);

        var screen = scene.AddScreen("HUD", ScreenLayer.Hud);
        AddFocusHint(screen);
    }

    private static void AddFocusHint(SceneObject screen)
    {
        var hint = screen.AddRect("Focus hint").AsPill().Pin(Anchor.Bottom, y: 60).Inactive();
        screen.Add(new UI_FocusObjectNameTips { text = hint.AddCaption("", 36, maxWidth: 680), background = hint });
    }
}
