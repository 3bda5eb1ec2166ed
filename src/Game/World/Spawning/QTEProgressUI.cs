namespace Fernhallow.Game;

/// <summary>Marks where a quick-time event would show its progress.</summary>
public class QTEProgressUI : Component;
