namespace Fernhallow.Game;

/// <summary>The gate's answer to an offer. All false when one of the player's conditions refuses it.</summary>
public readonly record struct ActionInput(bool Allowed, bool Pressed, bool Held, bool Released);
