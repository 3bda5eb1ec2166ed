namespace Fernhallow.Game;

/// <summary>The kinds of vegetable.</summary>
public enum VegetableType
{
    Carrot,
    Tomato,
    Pumpkin,
    GiantCarrot,
    GiantTomato,
    GiantPumpkin,
    Mushroom,
    RedMushroom,
}

/// <summary>Marks a vegetable with its kind.</summary>
public class VegetableTag : Component
{
    public VegetableType vegetableType;
}
