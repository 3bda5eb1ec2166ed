/*
 * Pointer events choose which object shows. Entering and leaving go through Hover, which also
 * records isHovering; a press changes only the picture, so the release can go back to whichever
 * state the record calls for.
 */
namespace Fernhallow.Game;

/// <summary>A button that shows one of three objects: at rest, under the pointer and pressed.</summary>
public class QMWButton : Control
{
    public SceneObject? normalState, hoverState, pressedState;
    public BoundEvent onClick = new();
    public bool isHovering;

    /// <summary>
    /// The three objects show the state while the button is usable, so the base tint applies only
    /// when it is not.
    /// </summary>
    protected override Color Tint => Interactable ? Color.White : base.Tint;

    public void SetState(SceneObject? state)
    {
        normalState?.SetActive(normalState == state);
        hoverState?.SetActive(hoverState == state);
        pressedState?.SetActive(pressedState == state);
    }

    public override void OnPointerEnter() => Hover(true);

    public override void OnPointerExit() => Hover(false);

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        SetState(pressedState);
    }

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        Hover(isHovering);
    }

    protected override void OnStart() => SetState(normalState);

    /// <summary>
    /// The pointer may have come or gone while the button was disabled, so its position is checked
    /// afresh.
    /// </summary>
    protected override void OnEnable() => Hover(Rect.Contains(Pointer.Position));

    protected override void OnSubmit() => onClick.Invoke();

    private void Hover(bool hovering)
    {
        isHovering = hovering;
        SetState(hovering ? hoverState : normalState);
    }
}
