namespace Fernhallow.Game;

/// <summary>The power read-out, which stays hidden until there is something to read.</summary>
public class QMWPlayerPowerUI : Component
{
    public Label powerText = null!;

    /// <summary>Carried only: once shown, the read-out stays.</summary>
    public float defaultShowTime = 3, remainShowTime;

    public void ShowPowerUI(int power, int maxPower)
    {
        powerText.Text = $"{power}/{maxPower}";
        Object.SetActive(true);
    }
}
