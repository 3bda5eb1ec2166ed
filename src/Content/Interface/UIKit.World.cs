namespace Fernhallow.Content;

public static partial class UIKit
{
    /// <summary>Canvas units in one unit of the world.</summary>
    public const float SheetUnits = 100;

    /// <summary>An upright sheet in the world, to be read from the south, for any of the kit's pieces. Sizes are world units.</summary>
    public static SceneObject AddSheet(
        this SceneObject parent, string name, Vector3 at, float width = 0, float height = 0, bool facesCamera = false)
    {
        var sheet = parent.AddChild(name, at);
        sheet.LocalScale = new Vector3(1 / SheetUnits);
        return sheet.With(
            new UIRect { SizeDelta = new Vector2(width, height) * SheetUnits },
            new Canvas { InWorld = true, FacesCamera = facesCamera, OnTop = facesCamera });
    }

    /// <summary>Lettering that fills a board of this size. Put it just in front of the board's face.</summary>
    public static Label AddSignText(this SceneObject parent, string text, Vector3 at, float width, float height, float letterHeight = 0.42f)
    {
        var label = parent.AddSheet("Lettering", at, width, height).AsLabel(text, letterHeight * SheetUnits);
        (label.MinFontSize, label.LineHeight) = (8, 1.12f);
        return label;
    }

    /// <summary>A cream tag that floats in the world, turned to the camera, and is as big as its text.</summary>
    /// <returns>The label; <see cref="SheetOf"/> gives the object to show and hide.</returns>
    public static Label AddWorldLabel(this SceneObject parent, string text, Vector3 at, float letterHeight = 0.34f)
    {
        var sheet = parent.AddSheet("Tag", at, facesCamera: true).AsPill(radius: 24);
        sheet.Require<StackLayout>().Padding = new Vector2(20, 8);
        return sheet.AddCaption(text, letterHeight * SheetUnits, maxWidth: 620);
    }

    /// <summary>White letters with a dark rim that float in the world, turned to the camera.</summary>
    public static Label AddFloatingText(this SceneObject parent, string text, Vector3 at, float letterHeight = 0.45f)
    {
        var label = parent.AddSheet("Text", at, facesCamera: true).AsLabel(text, letterHeight * SheetUnits).Outlined();
        (label.Fit, label.MinFontSize) = (Fit.Both, 0);
        return label;
    }

    /// <summary>The world sheet or screen that a piece is on.</summary>
    public static SceneObject SheetOf(this UIComponent piece) => piece.GetInParents<Canvas>(includeInactive: true)!.Object;

    /// <summary>The note at the left edge of a development scene that says which keys do what. It is not translated.</summary>
    public static Label AddKeyHelp(this SceneObject scene, params string[] lines)
    {
        var note = scene.AddScreen("Key help", ScreenLayer.Hud).AddRect("Note").AsPill(radius: 22).Pin(Anchor.TopLeft, Theme.Margin, -200);
        return note.AddRect("Text").Add(new Label
        {
            Text = string.Join('\n', lines),
            FontSize = 22,
            Alignment = Anchor.Left,
            Fit = Fit.Both,
            MaxWidth = 520,
        });
    }
}
