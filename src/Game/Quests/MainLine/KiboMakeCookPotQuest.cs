namespace Fernhallow.Game;

/// <summary>Craft the cooking pot instead of buying it.</summary>
public sealed class KiboMakeCookPotQuest() : CraftingQuest(
    name: "制造：烹饪锅",
    description: "在工作台处制作烹饪锅，烹饪锅可以用来烹饪食物，吃下食物可以增加体力值",
    startEvent: "FarmVegeQuestFinish[4]",
    finishEvent: "Pick[烹饪锅蓝图]");
