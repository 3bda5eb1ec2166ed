namespace Fernhallow.Game;

/// <summary>Go to the factory, where cooking pots are sold.</summary>
public sealed class KiboFixBridgeQuestPart1() : RememberedQuest(
    name: "前往伐木场上方的蔬菜工坊",
    description: "前往蔬菜工坊购买烹饪锅",
    startEvent: "StartFixBridgeQuest1",
    finishEvent: "ArriveVegeFactory");
