namespace Fernhallow.Game;

/// <summary>Translates the label of its object each time it is shown.</summary>
public class EasyLocalTMUGUI : Component
{
    protected override void OnEnable()
    {
        if (Object.Get<Label>() is { } label)
        {
            label.Text = label.Text.Localized();
        }
    }
}
