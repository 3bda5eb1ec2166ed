namespace Fernhallow.Game;

/// <summary>One countdown's line on the screen. The host writes it and every peer shows it.</summary>
[RunsOnGuests]
public class MiniGameTimerUI : NetworkBehaviour
{
    [Synced] public string miniGameName = "";
    [Synced] public float timeRemained;
    public Label text = null!;

    private (string Name, int Tenths) shown;

    protected override void OnCreate() => Object.SetParent(MiniGameTimer.Instance.miniGameTimerUIParent, keepWorldPose: false);

    protected override void OnLateUpdate()
    {
        var now = (miniGameName, Maths.Round(timeRemained * 10));
        if (now != shown)
            text.Text = $"{miniGameName}: {timeRemained:F1}";
        shown = now;
    }
}
