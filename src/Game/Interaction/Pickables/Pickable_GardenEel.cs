namespace Fernhallow.Game;

/// <summary>Marks a garden eel that is out of its hole.</summary>
public class Pickable_GardenEel : PBPickableObject;
