namespace Fernhallow.Game;

/// <summary>A recipe for generated quests.</summary>
public sealed class QuestConfig
{
    /// <summary>The one farm level at which it is used.</summary>
    public int activelevel = 1;
    public int maxNormalTypes = 3;

    /// <summary>How many ordinary vegetables are asked, spread over the chosen types.</summary>
    public int normalReqs = 3;
    public int maxGiantTypes = 3;
    public int giantReqs;

    /// <summary>How many mushrooms are asked, all of one kind.</summary>
    public int mushroomReqs;
    public float basePrice = 10;

    /// <summary>Multiplies the items' unit prices.</summary>
    public float itemPriceFactor = 1;
    public float weight = 1;
}
