namespace Fernhallow.Game;

/// <summary>A component with nothing of its own.</summary>
public class QMWComponent : Component;
