namespace Fernhallow.Game;

/// <summary>Buy the axe.</summary>
public sealed class KiboFixBridgeQeustPart7() : RememberedQuest(
    name: "在伐木场购买斧头",
    description: "在伐木场购买斧头",
    startEvent: null,
    finishEvent: "Pick[斧头]");
