namespace Fernhallow.Game;

/// <summary>Keeps a label on the name of the key or gamepad button that raises an action, whichever device is in use.</summary>
public class KeyCaption : Component
{
    public string action = "";

    /// <summary>A Chinese text with the name as its {0}; the bare name when empty.</summary>
    public string sentence = "";

    private bool? showsGamepad;

    public static string NameOf(string action) => Input.Bindings[action] switch
    {
        { Pad: [var button, ..] } when Input.PrefersGamepad => NameOf(button),
        { Keys: [var key, ..] } => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""),
        _ => "",
    };

    protected override void OnEnable() => showsGamepad = null;

    protected override void OnLateUpdate()
    {
        if (showsGamepad != Input.PrefersGamepad)
        {
            showsGamepad = Input.PrefersGamepad;
            Require<Label>().Text = sentence.Length > 0 ? string.Format(sentence.Localized(), NameOf(action)) : NameOf(action);
        }
    }

    private static string NameOf(PadButton button) => button switch
    {
        PadButton.South => "A",
        PadButton.East => "B",
        PadButton.West => "X",
        PadButton.North => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.Up => "↑",
        PadButton.Down => "↓",
        PadButton.Left => "←",
        PadButton.Right => "→",
        _ => button.ToString(),
    };
}
