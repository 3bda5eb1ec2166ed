namespace Fernhallow.Game.QMW.EventSystem;

public enum MoveAreaType { AreaEnter, AreaStay, AreaExit }

/// <summary>Broadcast when a collider enters, stays in or leaves a configured area.</summary>
public record MoveAreaEvent(string eventName, MoveAreaType moveAreaType, Collider character, Collider area);

/// <summary>Which movement through a trigger is broadcast under a name. Without a character, anybody's.</summary>
public record MoveAreaEventConfig(string eventName, MoveAreaType moveAreaType, Collider? character, Collider? area);
