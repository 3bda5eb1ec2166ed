namespace Fernhallow.Engine;

/// <summary>A value from 0 to 1, dragged along the width of the rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Value;

    /// <summary>How far one press of a key moves it.</summary>
    public float Step = 0.1f;

    /// <summary>A child whose anchors are kept at the value.</summary>
    public UIRect? Handle;

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Bar;

    /// <summary>Raised when the player moves it.</summary>
    public BoundEvent<float> OnChanged = new();

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        OnDrag(point);
    }

    public void OnDrag(Vector2 point) => Move((Rect.ToLocal(point).X - Rect.Area.Min.X) / MathF.Max(1, Rect.Width));

    protected internal override bool OnNudge(int direction)
    {
        Move(Value + direction * Step);
        return true;
    }

    protected override void OnSubmit()
    {
    }

    protected override void OnLateUpdate()
    {
        Value = Maths.Clamp01(Value);
        Bar?.Fill = Value;
        Handle?.AnchorMin.X = Handle.AnchorMax.X = Value;
    }

    private void Move(float value)
    {
        if (Interactable && Maths.Clamp01(value) != Value)
        {
            OnChanged.Invoke(Value = Maths.Clamp01(value));
        }
    }
}
