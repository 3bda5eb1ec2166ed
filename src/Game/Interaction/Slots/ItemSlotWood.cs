namespace Fernhallow.Game;

/// <summary>Marks a piece of wood.</summary>
public class WoodItem : Component;

/// <summary>Takes a piece of wood and never gives it back.</summary>
public class ItemSlotWood : PermanentSlot<WoodItem>;
