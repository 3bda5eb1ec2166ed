namespace Fernhallow.Game;

/// <summary>So many of one vegetable.</summary>
public readonly record struct QuestItem(VegetableType vegetable, int amount);
