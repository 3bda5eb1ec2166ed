namespace Fernhallow.Game;

/// <summary>Buy the cooking pot.</summary>
public sealed class KiboFixBridgeQuestPart6() : RememberedQuest(
    name: "在蔬菜工坊购买烹饪锅",
    description: "在蔬菜工坊购买烹饪锅",
    startEvent: null,
    finishEvent: "Pick[烹饪锅蓝图]");
