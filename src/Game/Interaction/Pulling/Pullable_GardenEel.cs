namespace Fernhallow.Game;

/// <summary>Marks a garden eel that is still in its hole.</summary>
public class Pullable_GardenEel : PullableObject;
