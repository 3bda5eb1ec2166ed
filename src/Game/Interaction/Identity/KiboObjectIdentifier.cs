namespace Fernhallow.Game;

/// <summary>What kind of item something is.</summary>
public enum KiboTag
{
    Vegetable,
    Ingredient,
    MagicMaterial,
    Metal,
    Stone,
    Wood,
    Food,
}

/// <summary>The name and tags by which recipes, prices, quests and machines know an item.</summary>
public class KiboObjectIdentifier : QMWIdentifierBase<KiboTag>;
