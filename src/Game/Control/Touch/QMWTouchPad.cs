namespace Fernhallow.Game;

/// <summary>The on-screen pad for looking around: its axis is how far the finger moved in this frame.</summary>
public class QMWTouchPad : FloatingControl
{
    /// <summary>Carried only.</summary>
    public float lerpSpeed = 1;

    public float sensitivity = 1;

    /// <summary>Carried only: the pad lies on a screen canvas, which no camera films.</summary>
    public Camera? uiCamera;

    private bool isTouching;
    private Vector2 lastPos;
    private Vector2 pointerPosition;

    // After the device has sent the mouse's own look, and before anybody reads it.
    protected override int StepOrder => -11;

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        (isTouching, pointerPosition, lastPos) = (true, point, m_PointerDownPos);
    }

    public override void OnDrag(Vector2 point) => pointerPosition = point;

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        isTouching = false;
        Send(Vector2.Zero);
    }

    protected override void OnUpdate()
    {
        if (isTouching && ToLocal(pointerPosition) is { } local)
        {
            Send((local - lastPos) * sensitivity);
            Rect.AnchoredPosition = lastPos = local;
        }
    }

    private static void Send(Vector2 axis) => QMWPlayerActionManager.Instance.SetMoveAxis2(QMWPlayerActionManager.LocalPlayerName, axis);
}
