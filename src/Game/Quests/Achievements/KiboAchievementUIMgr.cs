namespace Fernhallow.Game;

/// <summary>The place for the achievements' panel.</summary>
public sealed class KiboAchievementUIMgr : SingletonMono<KiboAchievementUIMgr>;
