namespace Fernhallow.Engine;

/// <summary>A control that raises an event when it is clicked.</summary>
public sealed class Button : Control
{
    public BoundEvent OnClick = new();

    protected override void OnSubmit() => OnClick.Invoke();
}
