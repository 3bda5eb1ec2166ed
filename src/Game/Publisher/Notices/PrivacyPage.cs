namespace Fernhallow.Game;

/// <summary>Writes the privacy text into its page, in the language of the moment, each time the page opens.</summary>
public class PrivacyPage : Component
{
    public AgreementDataSO agreement = null!;
    public Label text = null!;

    protected override void OnEnable() => text.Text = agreement.PrivacyText;
}
