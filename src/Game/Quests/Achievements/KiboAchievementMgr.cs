namespace Fernhallow.Game;

/// <summary>The place for the achievements' state.</summary>
public sealed class KiboAchievementMgr : SingletonMono<KiboAchievementMgr>;
