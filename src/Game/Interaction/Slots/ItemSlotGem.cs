namespace Fernhallow.Game;

/// <summary>Marks a gem.</summary>
public class GemItem : Component;

/// <summary>Takes a gem and never gives it back.</summary>
public class ItemSlotGem : PermanentSlot<GemItem>;
