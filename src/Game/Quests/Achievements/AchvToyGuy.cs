namespace Fernhallow.Game.Kibo.Achievement;

/// <summary>The shell of an achievement about toys.</summary>
public sealed class AchvToyGuy : KiboAchievement
{
    public override void OnAchievementInit()
    {
    }
}
