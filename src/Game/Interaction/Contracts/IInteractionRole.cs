namespace Fernhallow.Game.InteractSystem;

/// <summary>A role that a component plays in an interaction; it always knows the object that it sits on.</summary>
public interface IInteractionRole
{
    SceneObject Object { get; }
}
