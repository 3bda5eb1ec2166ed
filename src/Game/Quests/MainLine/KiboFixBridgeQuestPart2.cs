namespace Fernhallow.Game;

/// <summary>Go to the beet shop, where workbenches are sold.</summary>
public sealed class KiboFixBridgeQuestPart2() : RememberedQuest(
    name: "前往木桥旁边的甜菜商店",
    description: "前往甜菜商店购买基础工作台",
    startEvent: "StartFixBridgeQuest2",
    finishEvent: "ArriveBeetShop");
