namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>A broadcast that is only a name.</summary>
public readonly record struct QMWGenericEvent(string eventName);
