/*
 * Keeps a saved flag for each place. Activation sets a one-time listener for each place not yet
 * seen, and the arrival that completes the flags finishes the quest; arrivals before activation
 * are not recorded.
 */
namespace Fernhallow.Game;

/// <summary>Wander the forest until its five places have been seen.</summary>
public sealed class KiboFindFixBridgeQuestQuest() : MainLineQuest("在森林里随便转转", "在森林里随便转转，看看有什么好玩的")
{
    [QMWSaveVar]
    public bool arriveBeetShop, arriveLoggingCamp, arriveForestRace, arriveBridge, arriveVegeFactory;

    public override void OnStartServerAfterLoad() => ResumeOrWaitFor(startEvent: null);

    public override void OnQuestActive()
    {
        Expect("ArriveBeetShop", arriveBeetShop, () => arriveBeetShop = true);
        Expect("ArriveLoggingCamp", arriveLoggingCamp, () => arriveLoggingCamp = true);
        Expect("ArriveForestRace", arriveForestRace, () => arriveForestRace = true);
        // The bridge has no arrival event of its own here: this same event starts
        // KiboFixBridgeQuestPart5.
        Expect("StartFixBridgeQuest5", arriveBridge, () => arriveBridge = true);
        Expect("ArriveVegeFactory", arriveVegeFactory, () => arriveVegeFactory = true);
    }

    private void Expect(string arrival, bool seenBefore, Action markSeen)
    {
        if (seenBefore)
        {
            return;
        }

        EasyEvent.RegisterOnceCallback(arrival, () =>
        {
            // The flag must be set before the test below, or the fifth arrival would find its own
            // flag still false and not finish the quest.
            markSeen();
            Toast("任务进度更新：在森林里随便转转，到达了一处新地点");
            if (arriveBeetShop && arriveLoggingCamp && arriveForestRace && arriveBridge && arriveVegeFactory)
            {
                FinishQuest();
            }
        });
    }
}
