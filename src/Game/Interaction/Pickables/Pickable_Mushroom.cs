namespace Fernhallow.Game;

/// <summary>Marks a picked mushroom.</summary>
public class Pickable_Mushroom : PBPickableObject;
