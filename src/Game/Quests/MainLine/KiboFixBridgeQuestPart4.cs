namespace Fernhallow.Game;

/// <summary>Make a long log, which starts the bridge's repair.</summary>
public sealed class KiboFixBridgeQuestPart4() : RememberedQuest(
    name: "在工作台制造长原木",
    description: "在基础工作台制造出长原木",
    startEvent: null,
    finishEvent: "Pick[长原木]")
{
    public override void FinishQuest()
    {
        base.FinishQuest();
        EasyEvent.TriggerEvent("StartBuildBridgeQuest");
    }
}
