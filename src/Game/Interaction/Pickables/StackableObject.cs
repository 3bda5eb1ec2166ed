/*
 * Finds an item's neighbours by its index in the holdingItemList of its slot, and tells the
 * stackable beneath when this one lands on it.
 */
namespace Fernhallow.Game;

/// <summary>An item that knows its neighbours in a slot's stack.</summary>
public class StackableObject : PBPickableObject
{
    public BoundEvent onItemPlaceOnUp = new();

    public int indexOnSlot => Stack?.IndexOf(this) ?? -1;
    /// <summary>
    /// In a stack of three, index 2 is the top and index 0 the bottom; outside a BaseItemSlot both
    /// tests are false.
    /// </summary>
    public bool isTopObj => Stack is { } stack && indexOnSlot >= stack.Count - 1;
    public bool isBottomObj => Stack is not null && indexOnSlot <= 0;

    private List<IPlaceable>? Stack => (attachedPlace as BaseItemSlot)?.holdingItemList;

    public PickableObject? GetUpOneObj() => Stack is null || isTopObj ? null : Stack[indexOnSlot + 1] as PickableObject;

    public PickableObject? GetDownOneObj() => Stack is null || isBottomObj ? null : Stack[indexOnSlot - 1] as PickableObject;

    public override void OnPlaceTo(IPlaceSlot slot)
    {
        base.OnPlaceTo(slot);
        (GetDownOneObj() as StackableObject)?.OnItemPlaceOnUp(this);
    }

    public virtual void OnItemPlaceOnUp(PickableObject item) => onItemPlaceOnUp.Invoke();
}
