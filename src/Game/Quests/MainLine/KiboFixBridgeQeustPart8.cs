namespace Fernhallow.Game;

/// <summary>Buy the workbench.</summary>
public sealed class KiboFixBridgeQeustPart8() : RememberedQuest(
    name: "在甜菜商店购买基础工作台",
    description: "在河边的甜菜商店购买基础工作台",
    startEvent: null,
    finishEvent: "Pick[基础工作台蓝图]");
