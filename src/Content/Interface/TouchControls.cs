/*
 * Lays out the on-screen controls on two screens: the action buttons on a layer above open panels,
 * the stick and pad down with the HUD. Build creates each button hidden and then passes the whole
 * set to one manager component. The stick and pad share one construction, a ring with a knob on
 * it, and differ in the control component, place and size.
 */
namespace Fernhallow.Content;

/// <summary>The round action buttons at the lower right, the walking stick and the look pad. They work with a mouse too.</summary>
public static class TouchControls
{
    private static readonly Color Glass = Theme.Panel.WithAlpha(0.22f);

    public static void Build(SceneObject scene)
    {
        var screen = scene.AddScreen("Action buttons", ScreenLayer.Actions);
        // Offsets run from the lower right corner of the screen to the middle of a button. The
        // first two centres are about 187 apart and their radii are 88 and 75, which leaves a gap
        // of about 24; check this sum when moving or resizing one.
        QMWOnScreenButton[] buttons =
        [
            AddActionButton(screen, Actions.FirstInteract, new(-130, 140), size: 176),
            AddActionButton(screen, Actions.SecondInteract, new(-316, 118)),
            AddActionButton(screen, Actions.ThirdInteract, new(-486, 118)),
            AddActionButton(screen, Actions.ItemInteract, new(-112, 334)),
            AddActionButton(screen, Actions.FInteract, new(-282, 296)),
            AddActionButton(screen, Actions.PutAway, new(-452, 296), "收起"),

            // A conversation lets nothing else through, so its buttons can take the others' places.
            AddActionButton(screen, Actions.ChooseDone, new(-130, 140), size: 176),
            AddActionButton(screen, Actions.ChooseUp, new(-282, 296)),
            AddActionButton(screen, Actions.ChooseDown, new(-316, 118)),
        ];
        // The names are taken from the buttons themselves, so both lists keep the same order and
        // length when a button is added.
        screen.Add(new TouchControlUIManger { buttons = buttons, buttonNames = [.. buttons.Select(button => button.action)] });

        var sticks = scene.AddScreen("Stick and pad", ScreenLayer.Hud);
        AddFloating(sticks.AddRect("Stick").Pin(Anchor.BottomLeft, 160, 160), new QMWVirtualStick { m_ControlPath = "Move" }, 180);
        var pad = sticks.AddRect("Pad").Pin(Anchor.BottomRight, -260, 540).Inactive();
        AddFloating(pad, new QMWTouchPad { m_ControlPath = "Move2" }, 150).AddIcon(Icons.Eye, 44);
        // Placed on the screen and not on the pad, because the pad starts inactive.
        sticks.Add(new ShownInFirstPerson { shown = pad });
    }

    /// <summary>A key cap that names the key or gamepad button of an action.</summary>
    public static SceneObject AddKeyOf(this SceneObject parent, string action) =>
        parent.AddKeyCap("").Object.With(new KeyCaption { action = action }).Parent!;

    private static QMWOnScreenButton AddActionButton(SceneObject screen, string action, Vector2 at, string label = "", float size = 150)
    {
        // Decides colours and letter size only; the larger diameter of a main button has to be
        // passed by the caller.
        var isMain = action is Actions.FirstInteract or Actions.ChooseDone;
        var button = screen.AddRect(action, size, size).Pin(Anchor.BottomRight, at.X, at.Y).Inactive();
        // Centring the pivot lets buttons of different sizes share a place, as the 176 and 150
        // wide ones do.
        button.Require<UIRect>().Pivot = Anchor.Center;
        button.AddRect("Face").Fill().Add(new Image
        {
            Color = isMain ? Theme.Accent : Theme.Panel,
            BorderColor = isMain ? Theme.Panel : Theme.Highlight,
            BorderWidth = 7,
            Radius = size,
            Shadow = 12,
        });
        button.AddKeyOf(action).Pin(Anchor.Bottom, y: -10);
        var text = button.AddLabel(label, isMain ? 42 : 34).Fill(18, 26, 18, 30).Colored(isMain ? Color.White : Theme.Text);
        (text.LineHeight, text.MinFontSize) = (1.08f, 14);
        return button.Add(new QMWOnScreenButton { action = action });
    }

    private static SceneObject AddFloating(SceneObject home, FloatingControl control, float size)
    {
        var ring = home.AddPlate("Ring", Glass, size).Sized(size, size);
        (ring.BorderWidth, ring.BorderColor) = (4, Theme.Panel.WithAlpha(0.45f));
        var knob = home.AddPlate("Knob", Theme.Panel.WithAlpha(0.7f), size).Sized(size * 0.46f, size * 0.46f).Object;
        control.background = ring.Rect;
        // The ring and knob are plates, which let the pointer through, so this clear image is what
        // catches the touch. It is wider than the ring: 234 for a ring of 180, around a knob of
        // about 83.
        control.hitAreaImg = knob.AddRect("Touch area", size * 1.3f, size * 1.3f).Add(new Image { Color = Color.Clear, Radius = size });
        return knob.With(control);
    }
}
