/*
 * Each update tests the pointer's world point against the rectangle, sets the two flags and then
 * raises the callbacks. mouseClickStage carries over between frames and turns plain button states
 * into enter, exit and click. A subclass that overrides OnCreate must call the base, which fills
 * collider2d and render.
 */
namespace Fernhallow.Game.Vemm.UI2D;

/// <summary>A picture on the world's plane z = 0 that reacts to the mouse. A click must stay on it throughout.</summary>
public class VemmUI2D : Component
{
    public Action? onMouseEnter, onMouseStay, onMouseExit, onMouseDown, onMouseHold, onMouseUp, onMouseClick;

    /// <summary>While this says no, the widget ignores the mouse.</summary>
    public FuncHook<bool>? activeCheckFunc;

    private Stage mouseClickStage;

    private enum Stage { Outside, Inside, Pressed }

    /// <summary>The box that the mouse is tested against.</summary>
    public UIRect collider2d { get; private set; } = null!;

    public Image render { get; private set; } = null!;

    public bool isMouseOver { get; private set; }

    public bool isMouseHold { get; private set; }

    protected override void OnCreate()
    {
        (collider2d, render) = (Require<UIRect>(), Require<Image>());
        activeCheckFunc?.AttachObject(this);
    }

    protected override void OnUpdate()
    {
        // Only an explicit false stops the update, since a missing hook gives null. The flags and
        // the stage then keep their last values.
        if (activeCheckFunc?.InvokeHook(this) == false)
        {
            return;
        }

        isMouseOver = collider2d.Area.Contains(Object.ToLocalPoint(UtilClass.GetMouseWorldPostitonRaw()).AsVector2());
        isMouseHold = isMouseOver && Pointer.IsDown();
        if (isMouseOver)
        {
            UpdateInside();
        }
        else if (mouseClickStage != Stage.Outside)
        {
            // Forgets the press, so releasing after leaving and coming back raises onMouseUp but
            // no onMouseClick.
            mouseClickStage = Stage.Outside;
            onMouseExit?.Invoke();
        }
    }

    private void UpdateInside()
    {
        onMouseStay?.Invoke();
        if (mouseClickStage == Stage.Outside)
        {
            onMouseEnter?.Invoke();
            mouseClickStage = Stage.Inside;
        }

        // Handled before the release, so a press and release within one frame still make a click.
        if (Pointer.WasPressed())
        {
            onMouseDown?.Invoke();
            mouseClickStage = Stage.Pressed;
        }

        if (isMouseHold)
        {
            onMouseHold?.Invoke();
        }

        if (Pointer.WasReleased())
        {
            onMouseUp?.Invoke();
            if (mouseClickStage == Stage.Pressed)
            {
                onMouseClick?.Invoke();
                mouseClickStage = Stage.Inside;
            }
        }
    }
}
