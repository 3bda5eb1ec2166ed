namespace Fernhallow.Game;

/// <summary>Holds an action down for as long as the pointer presses it.</summary>
public class QMWOnScreenButton : Control
{
    public string action = "";

    /// <summary>Whether it has been shown yet.</summary>
    public bool initialed;

    public QMWOnScreenButton() => Navigable = false;

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        OnScreenControls.SetButton(action, true);
    }

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        OnScreenControls.SetButton(action, false);
    }

    protected override void OnSubmit()
    {
    }

    protected override void OnEnable() => initialed = true;

    protected override void OnDisable()
    {
        if (IsPressed)
        {
            OnScreenControls.SetButton(action, false);
        }

        base.OnDisable();
    }
}
