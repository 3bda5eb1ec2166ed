namespace Fernhallow.Game.InteractSystem;

/// <summary>Something that can sit in a slot.</summary>
public interface IPlaceable : IInteractionRole
{
    IPlaceSlot? attachedPlace { get; set; }

    /// <summary>The collider whose height a slot measures.</summary>
    Collider? coll { get; set; }

    bool isCanStackItemOnTop { get; set; }

    /// <summary>Puts it into the slot. Machines and loads do so without an interactor.</summary>
    bool PlacedTo(InteractComp? interactor, IPlaceSlot slot);

    /// <summary>Takes it out of its slot, into the interactor's hand when there is one.</summary>
    bool RemovedFrom(InteractComp? interactor);

    bool CheckPlaceCond(IPlaceSlot slot);
}
