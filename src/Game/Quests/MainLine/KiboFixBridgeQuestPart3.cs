namespace Fernhallow.Game;

/// <summary>Cook a tomato and eat it, for the strength to chop wood.</summary>
public sealed class KiboFixBridgeQuestPart3() : MainLineQuest("把西红柿丢进烹饪锅中煮熟", "把西红柿丢进烹饪锅中煮熟，然后吃掉")
{
    public override void OnStartServerAfterLoad() => ResumeOrWaitFor(startEvent: null);

    public override void OnQuestActive() => EasyEvent.RegisterOnceCallback("GetPower", FinishQuest);
}
