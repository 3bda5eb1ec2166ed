/*
 * Finishes when the race announces the win of this medal. OnQuestActive builds the event name from
 * the two saved names and waits for it.
 */
namespace Fernhallow.Game;

/// <summary>The quest to win one medal.</summary>
public class KiboRaceMiniGameQuest : KiboNetworkQuestWithNotification
{
    /// <summary>
    /// Must equal the race's own name exactly, before translation, as must the challenge name; both
    /// go into the event name.
    /// </summary>
    [QMWSaveVar] public string raceName = "森林赛道";
    [QMWSaveVar] public string challengeName = "铜牌";

    private bool isListening;

    public override void OnStartServerAfterLoad() => ResumeOrWaitFor(autoEventTrigger is "" ? null : autoEventTrigger);

    public override void OnQuestActive()
    {
        // Keeps a repeated activation from adding a second wait.
        if (!isListening)
            UntilFinished(KiboRaceMiniGameMgr.FinishEventName(raceName, challengeName), FinishQuest);
        isListening = true;
    }

    public override string GetQuestName() => $"{raceName.Localized()}-{challengeName.Localized()}";

    public override string GetQuestDescription() =>
        string.Format("前往{0}完成{1}挑战！".Localized(), raceName.Localized(), challengeName.Localized());

    public override string GetQuestMainCategory() => "打卡";

    public override string GetQuestSubCategory() => isQuestFinish ? "已完成" : "挑战任务！";
}
