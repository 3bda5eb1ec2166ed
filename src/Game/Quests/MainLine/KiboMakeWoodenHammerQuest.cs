namespace Fernhallow.Game;

/// <summary>Craft the mallet instead of buying it.</summary>
public sealed class KiboMakeWoodenHammerQuest() : CraftingQuest(
    name: "制造：小木锤",
    description: "在工作台处制作小木锤，小木锤可以用来拆除建筑",
    startEvent: "FarmVegeQuestFinish[2]",
    finishEvent: "Pick[小木锤]");
