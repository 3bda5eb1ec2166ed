namespace Fernhallow.Content;

/// <summary>
/// The pieces that panels are built from. Each adds a child and returns it, or its main component; place it with
/// <c>Pin</c> or <c>Fill</c>, or let a card, a column or a row do that. Every label translates whatever is written to it.
/// </summary>
public static partial class UIKit
{
    public static SceneObject AddScreen(this SceneObject scene, string name, ScreenLayer layer = ScreenLayer.Panels) =>
        scene.AddChild(name).With(new UIRect { SizeDelta = new Vector2(1920, Canvas.Height) }, new Canvas { Order = (int)layer });

    /// <summary>An empty rectangle.</summary>
    public static SceneObject AddRect(this SceneObject parent, string name, float width = 0, float height = 0) =>
        parent.AddChild(name).With(new UIRect { SizeDelta = new Vector2(width, height) });

    /// <summary>A flat shape of one colour, which lets the pointer through.</summary>
    public static Image AddPlate(this SceneObject parent, string name, Color color, float radius = Theme.ControlRadius) =>
        parent.AddRect(name).Add(new Image { Color = color, Radius = radius, BlocksPointer = false });

    public static SceneObject AddPanel(this SceneObject parent, string name, float width, float height) =>
        parent.AddRect(name, width, height).AsPanel();

    /// <summary>A panel that stacks its children at its full width and grows to hold them.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, float width = 720) =>
        parent.AddPanel(name, width, 0).With(new StackLayout { Padding = new(48, 40), Spacing = 20, Stretches = true, Fit = Fit.Height });

    /// <summary>Dims the whole screen and takes every click; the controls below it answer to keyboard and gamepad.</summary>
    /// <param name="onCancel">What Escape and the east button do.</param>
    public static SceneObject AddModal(this SceneObject screen, string name, Action? onCancel = null) =>
        screen.AddRect(name).Fill().With(new Image { Color = Theme.Backdrop }).Navigable(onCancel);

    /// <summary>Lets keyboard and gamepad work the controls below an object while it shows, and frees the pointer.</summary>
    public static SceneObject Navigable(this SceneObject panel, Action? onCancel = null)
    {
        var group = panel.Add(new FocusGroup { Cancels = onCancel != null });
        if (onCancel != null)
        {
            group.OnCancel.Bind(onCancel);
        }

        return panel;
    }

    /// <summary>Gives an object, such as the root of a template, the look of a cream panel.</summary>
    public static SceneObject AsPanel(this SceneObject node, float radius = Theme.PanelRadius, bool blocksPointer = true)
    {
        node.GetOrAdd<UIRect>();
        return node.With(new Image { Color = Theme.Panel, Radius = radius, Shadow = 16, BlocksPointer = blocksPointer });
    }

    /// <summary>Makes an object a small cream panel that hugs the row of its children.</summary>
    public static SceneObject AsPill(this SceneObject node, float radius = 30) =>
        node.AsPanel(radius, blocksPointer: false).With(new StackLayout { Horizontal = true, Padding = new(26, 12), Fit = Fit.Both });

    public static SceneObject AddColumn(this SceneObject parent, string name, float width = 600, float spacing = 16) =>
        parent.AddRect(name, width).With(new StackLayout { Spacing = spacing, Stretches = true, Fit = Fit.Height, Alignment = Anchor.Top });

    /// <param name="even">Share the width out among the children instead of centring them at their own widths.</param>
    public static SceneObject AddRow(this SceneObject parent, string name, float width = 600, float spacing = 16, bool even = false) =>
        parent.AddRect(name, width).With(new StackLayout { Horizontal = true, Spacing = spacing, Stretches = even, Fit = Fit.Height });

    /// <summary>A text in a box of a fixed size, which shrinks if it has to.</summary>
    public static Label AddLabel(this SceneObject parent, string text, float size = Theme.TextSize, string name = "Label") =>
        parent.AddRect(name, 400, size * 1.4f).AsLabel(text, size);

    /// <inheritdoc cref="AddLabel"/>
    public static Label AsLabel(this SceneObject node, string text, float size = Theme.TextSize)
    {
        node.GetOrAdd<UIRect>();
        var label = node.Add(new Label { Text = text, FontSize = size, MinFontSize = size * 0.45f, Color = Theme.Text, Bold = true });
        node.Add(new LiveLocalText());
        return label;
    }

    public static Label AddTitle(this SceneObject parent, string text) => parent.AddLabel(text, Theme.TitleSize, "Title");

    /// <summary>Running text, as high as its lines.</summary>
    public static Label AddParagraph(this SceneObject parent, string text, float size = Theme.TextSize, string name = "Text")
    {
        var label = parent.AddLabel(text, size, name);
        (label.Fit, label.Bold, label.MinFontSize, label.LineHeight) = (Fit.Height, false, 0, 1.35f);
        return label;
    }

    /// <summary>A text whose box is just as big as it is, for pills and rows.</summary>
    public static Label AddCaption(this SceneObject parent, string text, float size = Theme.TextSize, float maxWidth = 760)
    {
        var label = parent.AddLabel(text, size);
        (label.Fit, label.MaxWidth, label.MinFontSize) = (Fit.Both, maxWidth, 0);
        return label;
    }

    public static Image AddIcon(this SceneObject parent, Sprite sprite, float size = 48) =>
        parent.AddRect("Icon", size, size).Add(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A small dark key with its name on it.</summary>
    public static Label AddKeyCap(this SceneObject parent, string key)
    {
        var cap = parent.AddPlate("Key", Theme.Text, 11).Object;
        cap.Add(new StackLayout { Horizontal = true, Padding = new(11, 2), Fit = Fit.Both });
        return cap.AddCaption(key, 23).Colored(Theme.Panel);
    }

    public static SceneObject Pin(this SceneObject node, Vector2 anchor, float x = 0, float y = 0) =>
        node.GetOrAdd<UIRect>().Pin(anchor, x, y).Object;

    public static SceneObject Fill(this SceneObject node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.GetOrAdd<UIRect>().Fill(left, top, right, bottom).Object;

    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        node.GetOrAdd<UIRect>().Size = new Vector2(width, height);
        return node;
    }

    public static T Pin<T>(this T piece, Vector2 anchor, float x = 0, float y = 0) where T : UIComponent
    {
        piece.Rect.Pin(anchor, x, y);
        return piece;
    }

    public static T Fill<T>(this T piece, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : UIComponent
    {
        piece.Rect.Fill(left, top, right, bottom);
        return piece;
    }

    public static T Sized<T>(this T piece, float width, float height) where T : UIComponent
    {
        piece.Rect.Size = new Vector2(width, height);
        return piece;
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Makes a label white with a dark rim, so that it reads on any background.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Theme.Text, label.FontSize * 0.11f);
        return label;
    }
}
