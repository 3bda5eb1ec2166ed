namespace Fernhallow.Game;

/// <summary>Marks an item that the rock crusher takes.</summary>
public class KiboMineral : Component;
