namespace Fernhallow.Game.InteractSystem;

/// <summary>A place for items, which a character can focus while holding something that it would take.</summary>
public abstract class ItemSlot : Component, IPlaceSlot, IFocusable
{
    public abstract Action<IPlaceSlot, IPlaceable>? acceptItemCallbacks { get; set; }
    public abstract Action<IPlaceSlot, IPlaceable>? removeItemCallbacks { get; set; }
    public abstract List<Func<SceneObject, bool>> extraAcceptConds { get; }

    public abstract List<IPlaceable> GetAllAttachedItems();

    public abstract bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item);

    public abstract void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item);

    public abstract void OnRemoveItemCallback(IPlaceable item);

    public abstract bool CheckFocusCond(InteractComp interactor);
}
