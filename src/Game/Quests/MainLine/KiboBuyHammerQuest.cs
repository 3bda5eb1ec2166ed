namespace Fernhallow.Game;

/// <summary>Buy the mallet that clears the roadblock.</summary>
public sealed class KiboBuyHammerQuest() : RememberedQuest(
    name: "购买能拆除路障的小木锤",
    description: "购买能拆除路障的小木锤",
    startEvent: "StartBuyHammerQuest",
    finishEvent: "Pick[小木锤]");
