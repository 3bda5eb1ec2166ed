/*
 * Turns a drag into OnScreenControls.Stick, at most about 1 long, and zeroes it on release or
 * disable.
 */
namespace Fernhallow.Game;

/// <summary>The on-screen stick that the player walks with.</summary>
public class QMWVirtualStick : FloatingControl
{
    public override void OnDrag(Vector2 point)
    {
        if (ToLocal(point) is { } local)
        {
            var delta = local - m_PointerDownPos;
            // Caps the offset at movementRange: with 50, a drag of 100 is halved. The tiny floor
            // avoids dividing by zero.
            delta *= MathF.Min(1, movementRange / MathF.Max(delta.Length(), 1e-5f));
            Rect.AnchoredPosition = m_PointerDownPos + delta;
            OnScreenControls.Stick = delta / movementRange;
        }
    }

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        OnScreenControls.Stick = Vector2.Zero;
    }

    protected override void OnDisable() => OnPointerUp(default);
}
