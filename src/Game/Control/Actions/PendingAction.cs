namespace Fernhallow.Game;

/// <summary>An offered action, as action conditions see it. Of several on one key the highest priority runs.</summary>
public readonly record struct PendingAction(int priority, Action? action, InputDesc desc);
