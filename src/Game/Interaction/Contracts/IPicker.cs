namespace Fernhallow.Game;

/// <summary>The carrying hand of a character.</summary>
public interface IPicker : IInteractionRole
{
    SceneObject? holdingObj { get; set; }

    /// <summary>The pickable of the held object. It cannot be set.</summary>
    IPickable? holdingPickable { get; set; }

    bool isHolding { get; }

    bool Pick(IPickable? pickable);

    bool Drop();

    void OnPick(IPickable pickable);

    void OnDrop();

    /// <summary>The held item is going from this hand into a slot.</summary>
    void OnPlace();
}
