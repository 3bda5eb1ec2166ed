namespace Fernhallow.Game.InteractSystem;

/// <summary>Something that a hand can carry.</summary>
public interface IPickable : IInteractionRole
{
    bool CheckPickCond(IPicker? picker);

    bool PickedBy(IPicker picker);

    bool DroppedBy(IPicker picker);

    bool ThrownBy(IPicker picker);
}
