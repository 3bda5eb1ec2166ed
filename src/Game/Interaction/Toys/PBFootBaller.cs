namespace Fernhallow.Game;

/// <summary>Marks a body that kicks footballs.</summary>
public class PBFootBaller : Component;
