namespace Fernhallow.Game.InteractSystem;

/// <summary>A place that holds items.</summary>
public interface IPlaceSlot : IInteractionRole
{
    Action<IPlaceSlot, IPlaceable>? acceptItemCallbacks { get; set; }
    Action<IPlaceSlot, IPlaceable>? removeItemCallbacks { get; set; }

    /// <summary>Conditions on an item's object, all of which must pass.</summary>
    List<Func<SceneObject, bool>> extraAcceptConds { get; }

    List<IPlaceable> GetAllAttachedItems();

    bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item);

    /// <summary>The item has been placed here: lay it out and tell the listeners.</summary>
    void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item);

    /// <summary>The item has left: lay out the rest and tell the listeners.</summary>
    void OnRemoveItemCallback(IPlaceable item);
}
