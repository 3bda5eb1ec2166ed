namespace Fernhallow.Game;

/// <summary>Marks the islander who teaches the game; it has no behaviour of its own.</summary>
public sealed class TutorialNPC : Component;
