namespace Fernhallow.Game;

/// <summary>Translates the label of its object whenever somebody has written to it, just before it is drawn.</summary>
[RunsOnGuests]
public class LiveLocalText : Component
{
    private Label? label;
    private string? shown;

    protected override int StepOrder => 900;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        label ??= Object.Get<Label>();
        if (label != null && !ReferenceEquals(label.Text, shown))
        {
            shown = label.Text = (label.Text ?? "").Localized();
        }
    }
}
