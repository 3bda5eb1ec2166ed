namespace Fernhallow.Game;

/// <summary>Follow the forest road to the vegetable factory.</summary>
public sealed class KiboEnterVegeFactoryQuest() : JourneyQuest(
    name: "前往：蔬菜工坊",
    description: "沿着森林的道路前往蔬菜工坊，询问神奇花菜的下落",
    startEvent: "ArriveForest",
    finishEvent: "ArriveVegeFactory");
