namespace Fernhallow.Game;

/// <summary>A marker for the backpack panel.</summary>
public class KiboBackpackUIHelper : Component;
