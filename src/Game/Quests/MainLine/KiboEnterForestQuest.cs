namespace Fernhallow.Game;

/// <summary>Knock the roadblock down and walk into the forest.</summary>
public sealed class KiboEnterForestQuest() : JourneyQuest(
    name: "拆除路障前往森林",
    description: "前往森林的入口被路障拦住了，用小木锤可以拆掉它们",
    startEvent: "StartEnterForestQuest",
    finishEvent: "ArriveForest");
