/*
 * Compares caption and time with what was last drawn and rewrites the label only on a difference,
 * so a change of language redraws it too.
 */
namespace Fernhallow.Game;

/// <summary>Shows a stopwatch on the label beside it.</summary>
public class RaceTimeCountUI : Component
{
    public RaceManager raceM = null!;

    private Label text = null!;
    private (string Caption, float Time) shown;

    protected override void OnCreate() => text = Require<Label>();

    protected override void OnUpdate()
    {
        (string Caption, float Time) now = ("本圈耗时：".Localized(), raceM.curRacingTimeCount);
        if (now != shown)
            text.Text = $"{now.Caption}{now.Time:F4}";
        shown = now;
    }
}
