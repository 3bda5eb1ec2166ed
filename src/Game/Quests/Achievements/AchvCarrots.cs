namespace Fernhallow.Game.Kibo.Achievement;

/// <summary>The shell of an achievement about carrots.</summary>
public sealed class AchvCarrots : KiboAchievement
{
    public override void OnAchievementInit()
    {
    }
}
