namespace Fernhallow.Game;

/// <summary>Marks a place where vegetables are sold.</summary>
public class SellVegetableSlot : Component;
