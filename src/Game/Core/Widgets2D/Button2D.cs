namespace Fernhallow.Game.Vemm.UI2D;

/// <summary>A 2D widget that changes its picture or its colour under the mouse and while it is pressed.</summary>
public class Button2D : VemmUI2D
{
    /// <summary>A child, and so drawn just above the picture.</summary>
    public Label? text;

    public Sprite? mouseOverSprite, mouseHoldSprite;
    public Color mouseOverColor, mouseHoldColor;
    public bool hasMouseOverColor, hasMouseHoldColor;

    private Sprite? defaultSprite;
    private Color defaultColor;

    public void RefreshSpriteAndColor()
    {
        render.Sprite = (isMouseHold ? mouseHoldSprite : null) ?? (isMouseOver ? mouseOverSprite : null) ?? defaultSprite;
        render.Color = isMouseHold && hasMouseHoldColor ? mouseHoldColor
            : isMouseOver && hasMouseOverColor ? mouseOverColor
            : defaultColor;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (defaultSprite, defaultColor) = (render.Sprite, render.Color);

        // Leaving refreshes a button that only has a pressed look too, or one dragged off would keep that look.
        onMouseEnter += RefreshSpriteAndColor;
        onMouseExit += RefreshSpriteAndColor;
        onMouseDown += RefreshSpriteAndColor;
        onMouseUp += RefreshSpriteAndColor;
    }
}
