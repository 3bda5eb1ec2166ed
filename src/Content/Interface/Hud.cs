/*
 * Sets up the playing scene's interface in one call of Build. Languages, notices and touch
 * controls come first, then a HUD screen with two hidden prompts at the bottom and a row in the
 * top right corner. The helpers only lay things out; labels and panels are handed to components
 * that fill them later.
 */
namespace Fernhallow.Content;

/// <summary>Everything that is on the screen while playing.</summary>
public static class Hud
{
    private const float IconSize = 84;

    public static void Build(SceneObject scene)
    {
        Languages.Build(scene);
        Notices.Build(scene);
        TouchControls.Build(scene);

        var screen = scene.AddScreen("HUD", ScreenLayer.Hud);
        AddFocusHint(screen);
        AddPullPrompt(screen);

        var corner = screen.AddRow("Corner", spacing: 18).Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        corner.Require<StackLayout>().Fit = Fit.Both;
        AddPower(corner);
        AddClock(corner);
        AddShortcut(corner, Actions.Bag, Icons.Backpack);
        // Asked once, while building: a guest gets no such button, and a later change of role
        // would not add it.
        if (!Network.IsGuest)
        {
            AddShortcut(corner, Actions.Tab, Icons.Quests);
        }

        AddShortcut(corner, Actions.Esc, Icons.Pause);
    }

    private static void AddFocusHint(SceneObject screen)
    {
        var hint = screen.AddRect("Focus hint").AsPill().Pin(Anchor.Bottom, y: 60).Inactive();
        // The component sits on the screen because the hint starts inactive and could not show
        // itself.
        screen.Add(new UI_FocusObjectNameTips { text = hint.AddCaption("", 36, maxWidth: 680), background = hint });
    }

    /// <summary>Pressing the prompt pulls too, for players without keys.</summary>
    private static void AddPullPrompt(SceneObject screen)
    {
        var prompt = screen.AddRect("Pull prompt").AsPill().Pin(Anchor.Bottom, y: 222).Inactive();
        // Button and caption must name the same action, or the prompt would show one key and press
        // another.
        prompt.Add(new QMWOnScreenButton { action = Actions.ZhuaQu }).Require<Image>().BlocksPointer = true;
        prompt.AddIcon(Icons.Sprout, 40);
        prompt.AddCaption("", 30).Object.Add(new KeyCaption { action = Actions.ZhuaQu, sentence = "按住 {0} 并向后走" });
        screen.Add(new PullPrompt { prompt = prompt });
    }

    private static void AddPower(SceneObject corner)
    {
        var power = corner.AddRect("Power").AsPill(radius: 40).Inactive();
        power.AddIcon(Icons.Power);
        power.Add(new QMWPlayerPowerUI { powerText = power.AddCaption("", 36) });
    }

    private static void AddClock(SceneObject corner)
    {
        var clock = corner.AddRect("Clock").AsPill(radius: 40);
        clock.AddIcon(Icons.Sun).Object.Add(new DaylightIcon { day = Icons.Sun, night = Icons.Moon });
        // A fixed size without wrapping keeps the pill equally wide as the time changes.
        clock.AddLabel("", 36).Sized(110, 48).Wraps = false;
        clock.Add(new TimeUI { panel = clock });
    }

    private static void AddShortcut(SceneObject corner, string action, Sprite icon)
    {
        // A radius as large as the side rounds the square into a disc.
        var button = corner.AddRect(action, IconSize, IconSize).AsPanel(radius: IconSize);
        button.AddIcon(icon, IconSize * 0.58f);
        button.AddKeyOf(action).Pin(Anchor.Bottom, y: -24);
        button.Add(new QMWOnScreenButton { action = action });
    }
}
