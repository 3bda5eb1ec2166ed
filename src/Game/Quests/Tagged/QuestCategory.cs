namespace Fernhallow.Game;

/// <summary>The tabs and dividers that quests sort under, as source texts.</summary>
public static class QuestCategory
{
    public const string Quests = "任务";
    public const string CheckIns = "打卡";

    public const string MainLine = "主线任务";
    public const string Commissions = "蔬菜委托";
    public const string Leisure = "休闲任务！";
    public const string Challenges = "挑战任务！";
    public const string Done = "已完成";
}
