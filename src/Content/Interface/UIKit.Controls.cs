/*
 * Assembles the interactive controls from the kit's plain pieces. The As methods dress an object
 * that already exists, such as a template's root, while their Add partners create a child first
 * and then call them. Pieces are added from back to front, so faces come before the labels that
 * lie on them. Plates let the pointer through, so the rows and tracks carry a clear image of their
 * own to be clicked or dragged. The caller gets the control's component back, for binding events
 * or reading values.
 */
namespace Fernhallow.Content;

public static partial class UIKit
{
    /// <param name="onClick">A method of a component; more can be bound to the button's event.</param>
    /// <param name="quiet">A plain button beside the orange one that matters.</param>
    public static Button AddButton(this SceneObject parent, string text, Action? onClick = null, bool quiet = false)
    {
        // The text serves both as the name of the new object and as its label.
        var button = parent.AddChild(text).AsButton(text, quiet);
        if (onClick != null)
        {
            button.OnClick.Bind(onClick);
        }

        return button;
    }

    /// <summary>Makes an object, such as the root of a template, a button.</summary>
    public static Button AsButton(this SceneObject node, string text, bool quiet = false)
    {
        // The size is only a starting value; a caller can set another afterwards, since the label
        // is stretched to the object with fixed insets.
        node.Sized(320, Theme.ControlHeight).Add(ButtonFace(quiet ? Theme.Inset : Theme.Accent));
        node.AddLabel(text).Fill(18, 6, 18, 6).Colored(quiet ? Theme.Text : Color.White);
        return node.Add(new Button());
    }

    /// <summary>A button with a look of its own for rest, hover and press.</summary>
    public static QMWButton AddStateButton(this SceneObject parent, string text, Action? onClick = null, bool quiet = false)
    {
        var button = parent.AddChild(text).AsStateButton(text, quiet);
        if (onClick != null)
        {
            button.onClick.Bind(onClick);
        }

        return button;
    }

    /// <inheritdoc cref="AddStateButton"/>
    public static QMWButton AsStateButton(this SceneObject node, string text, bool quiet = false)
    {
        var color = quiet ? Theme.Inset : Theme.Accent;
        // The three faces are children made before the label, so it stays on top whichever one
        // shows. Only the normal face starts active, which matches a button at rest.
        var button = node.Sized(320, Theme.ControlHeight).Add(new QMWButton
        {
            normalState = node.AddRect("Normal").Fill().With(ButtonFace(color)),
            hoverState = node.AddRect("Hover").Fill().With(ButtonFace(quiet ? Theme.Highlight : color.Lighter(0.18f))).Inactive(),
            pressedState = node.AddRect("Pressed").Fill().With(ButtonFace(color.Darker(0.12f))).Inactive(),
        });
        node.AddLabel(text).Fill(18, 6, 18, 6).Colored(quiet ? Theme.Text : Color.White);
        return button;
    }

    /// <summary>A round cream button that shows a picture.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, Sprite icon, float size = 84)
    {
        var node = parent.AddRect(name, size, size).AsPanel(radius: size);
        // At 0.62 of the width the picture's corners stay inside the circle: for 84 the icon is
        // about 52 wide and 74 across its diagonal.
        node.AddIcon(icon, size * 0.62f);
        return node.Add(new Button());
    }

    public static Toggle AddToggle(this SceneObject parent, string text, bool isOn = false)
    {
        // Makes the whole row clickable, not just the box, whose plate ignores the pointer.
        var row = parent.AddRect(text, 400, 52).With(new Image { Color = Color.Clear, Radius = 14 });
        var box = row.AddPlate("Box", Theme.Inset, 14).Sized(48, 48).Pin(Anchor.Left).Object;
        // The inset of 64 is the box's 48 and a gap of 16.
        row.AddLabel(text, 30).Fill(left: 64).Aligned(Anchor.Left);
        return row.Add(new Toggle { IsOn = isOn, Mark = box.AddIcon(Icons.Check, 38).Object });
    }

    /// <summary>A row with a caption on the left and a slider on the right.</summary>
    public static Slider AddSlider(this SceneObject parent, string text, float value = 0)
    {
        var row = parent.AddRect(text, 560, 48);
        // The caption keeps the left 40 percent of the row and the track takes the rest; both
        // anchors must change together. In a row of 560 that is 224 and 336, and the track's
        // insets leave it 296.
        row.AddLabel(text, 30).Fill().Aligned(Anchor.Left).Rect.AnchorMax.X = 0.4f;
        // The insets of 20 equal half the handle's width, so the handle stays within the row when
        // centred on either end.
        var track = row.AddRect("Slider").Fill(left: 20, right: 20).With(new Image { Color = Color.Clear, Radius = 24 });
        track.Require<UIRect>().AnchorMin.X = 0.4f;
        track.AddPlate("Groove", Theme.Inset).Fill(top: 16, bottom: 16);
        var bar = track.AddPlate("Bar", Theme.Accent).Fill(top: 16, bottom: 16);
        var handle = track.AddRect("Handle", 40, 40);
        handle.Add(new Image { Radius = 20, Shadow = 5, BorderWidth = 6, BorderColor = Theme.Accent });
        return track.Add(new Slider { Value = value, Bar = bar, Handle = handle.Require<UIRect>() });
    }

    public static TextField AddTextField(this SceneObject parent, string placeholder, string text = "")
    {
        var box = parent.AddRect(placeholder, 480, Theme.ControlHeight);
        box.Add(new Image { Radius = Theme.ControlRadius, BorderWidth = 4, BorderColor = Theme.Highlight });
        // Has the same insets and alignment as the typed text, so the two begin at the same spot.
        var hint = box.AddLabel(placeholder, name: "Placeholder").Fill(24, 8, 24, 8).Aligned(Anchor.Left).Colored(Theme.FaintText);
        hint.Bold = false;

        // What the player types is never translated.
        var display = box.AddRect("Text").Fill(24, 8, 24, 8).Add(new Label { FontSize = Theme.TextSize, MinFontSize = 16, Wraps = false });
        return box.Add(new TextField { Text = text, Display = display.Aligned(Anchor.Left), Placeholder = hint.Object });
    }

    /// <summary>A scrolling column: add the rows to the object of its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollList(this SceneObject parent, string name, float width, float height)
    {
        var view = parent.AddRect(name, width, height).With(new Image { Color = Color.Clear });
        // Anchored and pivoted at the top, the column grows downwards as rows are added, while its
        // width follows the view. The 16 on the right leaves room for the thumb, which is 10 wide.
        var rows = view.AddColumn("Rows", spacing: 10).Fill(right: 16).Require<UIRect>();
        (rows.AnchorMin, rows.Pivot) = (Anchor.TopLeft, Anchor.Top);
        rows.Require<StackLayout>().Padding = new Vector2(8);
        // Starts with no height; the scroll view receives it along with the rows.
        var thumb = view.AddPlate("Thumb", Theme.Highlight).Sized(10, 0).Pin(Anchor.Right).Rect;
        return view.Add(new ScrollView { Content = rows, Thumb = thumb });
    }

    /// <summary>A row or a tab of a <see cref="SelectableListUI"/>, lit while it is selected. A click selects it.</summary>
    public static SelectableUI AddSelectable(this SceneObject list, string text, bool isTab = false) =>
        list.AddChild(text).AsSelectable(text, isTab);

    /// <inheritdoc cref="AddSelectable"/>
    public static SelectableUI AsSelectable(this SceneObject node, string text, bool isTab = false)
    {
        node.Sized(240, 68).Add(new Image { Color = Theme.Inset, Radius = Theme.ControlRadius });
        // Covers the plain face completely but is added before the label, so the text stays
        // readable when it is lit.
        var lit = node.AddPlate("Selected", Theme.Highlight).Fill();
        (lit.BorderWidth, lit.BorderColor) = (4, Theme.Accent);
        node.AddLabel(text, 30).Fill(isTab ? 10 : 24, 6, isTab ? 10 : 24, 6).Aligned(isTab ? Anchor.Center : Anchor.Left);
        // The click goes through a component on the same object, so copies made from a template
        // need no handler from outside.
        node.Add(new Button()).OnClick.Bind(node.Add(new SelectOnClick()).Select);
        return node.Add(new SelectableUI { selectedObjects = [lit.Object.Inactive()] });
    }

    /// <summary>
    /// Returns a new image on each call, because every face, including each of the three states,
    /// needs its own.
    /// </summary>
    private static Image ButtonFace(Color color) => new() { Color = color, Radius = Theme.ControlRadius, Shadow = 5 };
}
