namespace Fernhallow.Engine;

/// <summary>A window onto a taller child that hangs from its top edge; scrolled by the wheel, by dragging and by the focus.</summary>
public sealed class ScrollView : ClipArea, IDragHandler
{
    private const float WheelStep = 90;
    private const float FocusMargin = 12;

    public UIRect? Content;

    /// <summary>An optional bar at the edge that shows which part is in view.</summary>
    public UIRect? Thumb;

    private float grabbedAt;

    /// <summary>1 with the top of the content in view, 0 with its bottom.</summary>
    public float VerticalPosition
    {
        get => Slack > 0 ? 1 - Offset / Slack : 1;
        set
        {
            Canvas.Arrange(Object);
            Offset = (1 - value) * Slack;
        }
    }

    private float Slack => MathF.Max(0, (Content?.Height ?? 0) - Rect.Height);

    private float Offset
    {
        get => Content?.AnchoredPosition.Y ?? 0;
        set => Content?.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Slack) };
    }

    public void OnPointerDown(Vector2 point) => grabbedAt = Rect.ToLocal(point).Y - Offset;

    public void OnDrag(Vector2 point) => Offset = Rect.ToLocal(point).Y - grabbedAt;

    /// <summary>Scrolls just far enough to show a rectangle of the content.</summary>
    public void Reveal(UIRect item)
    {
        var (view, area) = (Rect.ScreenArea, item.ScreenArea.Grown(FocusMargin * Canvas.ScreenScale));
        Offset += (MathF.Max(0, view.Min.Y - area.Min.Y) - MathF.Max(0, area.Max.Y - view.Max.Y)) / Canvas.ScreenScale;
    }

    internal void Turn(float notches) => Offset -= notches * WheelStep;

    protected override void OnLateUpdate()
    {
        Offset = Math.Min(Offset, Slack);
        Thumb?.Object.SetActive(Slack > 0);
        if (Thumb != null && Slack > 0)
        {
            var height = Rect.Height + Slack;
            (Thumb.AnchorMin.Y, Thumb.AnchorMax.Y) = ((Slack - Offset) / height, 1 - Offset / height);
        }
    }
}
