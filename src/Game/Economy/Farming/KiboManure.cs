namespace Fernhallow.Game;

/// <summary>An item that ripens one crop at once, and is used up by it.</summary>
public class KiboManure : Component;
