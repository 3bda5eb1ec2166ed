namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Broadcast when a logged interaction matches a registered configuration.</summary>
public record InteractEvent(string eventName, InteractType interactType, SceneObject? interactor, SceneObject? target);
