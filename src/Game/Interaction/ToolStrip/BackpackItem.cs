namespace Fernhallow.Game.InteractSystem;

/// <summary>A marker for things of the arc backpack.</summary>
public class BackpackItem : Component;
