namespace Fernhallow.Game;

/// <summary>Marks what creatures take notice of. It belongs on the object of exactly one collider.</summary>
public class QMWEasyAnimalAITarget : Component;
