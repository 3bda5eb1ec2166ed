namespace Fernhallow.Game;

/// <summary>Marks an islander who might look at passers-by.</summary>
public class QMWEasyNPCLookAtAI : Component;
