namespace Fernhallow.Game;

/// <summary>Marks a shell that is off its snail.</summary>
public class Pickable_SnailShell : PBPickableObject;
