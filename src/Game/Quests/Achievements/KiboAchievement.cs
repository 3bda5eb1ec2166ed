namespace Fernhallow.Game;

/// <summary>The base of achievements, which have no behaviour yet.</summary>
public abstract class KiboAchievement : Component
{
    public abstract void OnAchievementInit();
}
