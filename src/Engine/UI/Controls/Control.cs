namespace Fernhallow.Engine;

/// <summary>Something that the pointer can press and that the keys of a <see cref="FocusGroup"/> can reach.</summary>
public abstract class Control : UIComponent, IPointerHandler
{
    /// <summary>Off, the control is faded and does nothing.</summary>
    public bool Interactable = true;

    /// <summary>Off, keys and gamepad pass it by.</summary>
    public bool Navigable = true;

    /// <summary>Raised when any control is worked, for the click that it makes.</summary>
    public static event Action? Worked;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Multiplies the colours of the control's graphics.</summary>
    protected internal virtual Color Tint =>
        !Interactable ? new Color(1, 1, 1, 0.45f)
        : IsPressed ? new Color(0.86f, 0.82f, 0.78f)
        : IsHovered ? new Color(0.97f, 0.93f, 0.87f)
        : Color.White;

    public virtual void OnPointerEnter() => IsHovered = true;

    public virtual void OnPointerExit() => IsHovered = false;

    public virtual void OnPointerDown(Vector2 point)
    {
        IsPressed = true;
        Focus();
    }

    public virtual void OnPointerUp(Vector2 point) => IsPressed = false;

    public void OnPointerClick() => Work();

    /// <summary>Makes this the control that the keys work.</summary>
    public void Focus()
    {
        if (Navigable && Object.GetInParents<FocusGroup>() is { } group)
        {
            group.Focused = this;
        }
    }

    internal void Work()
    {
        if (Interactable)
        {
            Worked?.Invoke();
            OnSubmit();
        }
    }

    /// <summary>A click, or the confirming key while the control has the focus.</summary>
    protected abstract void OnSubmit();

    /// <summary>Left (-1) or right (1) while it has the focus; true when the control had a use for it.</summary>
    protected internal virtual bool OnNudge(int direction) => false;

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);
}
