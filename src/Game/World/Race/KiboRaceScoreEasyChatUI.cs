namespace Fernhallow.Game;

/// <summary>Writes the last and the best time into the first line of a sign.</summary>
public class KiboRaceScoreEasyChatUI : Component
{
    public RaceManager raceMgr = null!;
    public QMWEasyChatInstance easyChatInstance = null!;

    protected override void OnCreate() => raceMgr.onRaceFinish.AddListener(time => easyChatInstance.chatContentList[0] =
        string.Format("上次比赛成绩：{0}s\n历史最佳成绩：{1}s".Localized(), $"{time:F2}", $"{raceMgr.bestRacingTimeCount:F2}"));
}
