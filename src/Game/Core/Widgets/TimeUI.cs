namespace Fernhallow.Game;

/// <summary>Shows the time of day.</summary>
public class TimeUI : Component
{
    public SceneObject? panel;

    /// <summary>Lets the key 1 hide and show the panel. For development: in the game that key takes out an item.</summary>
    public bool debugToggle;

    private Label? text;
    private DayManager dayM = null!;

    protected override void OnStart()
    {
        text = Object.GetInChildren<Label>();
        dayM = DayManager.GetInstance();
    }

    protected override void OnUpdate()
    {
        if (debugToggle && Keyboard.WasPressed(Key.Digit1))
        {
            panel?.SetActive(!panel.ActiveSelf);
        }

        if (text is { Object.IsActive: true })
        {
            text.Text = dayM.timeString;
        }
    }
}
