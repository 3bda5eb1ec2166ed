namespace Fernhallow.Game;

/// <summary>A knob that jumps to where its touch area is pressed, and goes home when it is let go.</summary>
public abstract class FloatingControl : UIComponent, IDragHandler
{
    /// <summary>The input that it feeds, by name.</summary>
    public string m_ControlPath = "";

    public float movementRange = 50;

    /// <summary>A sibling that moves to the press and stays there.</summary>
    public UIRect? background;

    /// <summary>The touch area: a child, so that it is heard here.</summary>
    public Image? hitAreaImg;

    protected Vector2 m_StartPos;
    protected Vector2 m_PointerDownPos;

    public virtual void OnPointerDown(Vector2 point)
    {
        if (ToLocal(point) is { } local)
        {
            MoveBothTo(local);
        }
    }

    public abstract void OnDrag(Vector2 point);

    public virtual void OnPointerUp(Vector2 point) => MoveBothTo(m_StartPos);

    protected override void OnStart() => m_StartPos = Rect.AnchoredPosition;

    protected Vector2? ToLocal(Vector2 point)
    {
        if (Object.Parent?.GetInParents<UIRect>() is { } area)
        {
            return area.ToLocal(point);
        }

        Log.Error("OnScreenStick needs to be attached as a child to a UI Canvas to function properly.");
        return null;
    }

    private void MoveBothTo(Vector2 position)
    {
        Rect.AnchoredPosition = m_PointerDownPos = position;
        background?.AnchoredPosition = position;
    }
}
