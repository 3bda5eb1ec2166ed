namespace Fernhallow.Engine;

/// <summary>A control that raises an event when it is clicked.</summary>
public sealed class Button : Control
{
    public BoundEvent OnClick = new();

    /// <summary>The two halves of a press. The confirming key raises both at once.</summary>
    public BoundEvent OnDown = new(), OnUp = new();

    private int releasedInFrame = -1;

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        OnDown.Invoke();
    }

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        releasedInFrame = Clock.FrameCount;
        OnUp.Invoke();
    }

    protected override void OnSubmit()
    {
        if (releasedInFrame != Clock.FrameCount)
        {
            OnDown.Invoke();
            OnUp.Invoke();
        }
        OnClick.Invoke();
    }
}
