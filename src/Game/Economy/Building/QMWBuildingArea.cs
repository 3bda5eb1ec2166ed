namespace Fernhallow.Game;

/// <summary>Marks ground on which players may build.</summary>
public class QMWBuildingArea : Component;
