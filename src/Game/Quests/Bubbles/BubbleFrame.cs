namespace Fernhallow.Game;

/// <summary>What the speech and choice bubbles share: a background that fits a text and grows upward from its anchor.</summary>
public abstract class BubbleFrame : Component, IQMWActionHandler
{
    private const float ResizeTime = 0.05f;
    private const float OneLongLine = 10000;

    /// <summary>Moved up by half the bubble's height.</summary>
    public UIRect body = null!;
    public Image background = null!;
    public Label textMesh = null!;

    /// <summary>Room around the text, in character cells.</summary>
    public Vector2 paddingChar = Vector2.One;

    public void RegisterActionOnUpdate()
    {
    }

    /// <summary>The length of a text's longest line, in character cells.</summary>
    protected static int CellsOf(string text, Label label)
    {
        label.Rect.Size = new Vector2(label.FontSize * OneLongLine, label.FontSize);
        label.Text = text;

        // A whole-width glyph measures a hair over its cell, which made N of them N + 1 cells; whatever the label would
        // lay on N cells without wrapping takes N.
        return (int)MathF.Ceiling((label.RenderedSize.X - Label.WrapSlack) / label.FontSize);
    }

    protected void FitAround(Vector2 textSize, bool smoothly)
    {
        var size = textSize + paddingChar * textMesh.FontSize;
        var place = new Vector2(0, size.Y / 2);
        body.KillTweens();
        if (smoothly)
        {
            Tween.Value(body, body.AnchoredPosition, place, ResizeTime, value => body.AnchoredPosition = value);
            Tween.Value(body, background.Rect.Size, size, ResizeTime, value => background.Rect.Size = value);
        }
        else
        {
            (body.AnchoredPosition, background.Rect.Size) = (place, size);
        }
    }
}
