/*
 * Places the item its holder is focusing into the tray's own slot when the holder interacts. It is
 * usable only while something is in focus and the slot is not a full stack.
 */
namespace Fernhallow.Game;

/// <summary>A held tray that scoops up the item in focus.</summary>
public class KiboSlotProp : QMWTriggerProp
{
    public BaseItemSlot slot = null!;

    public override string interactAction => Actions.FirstInteract;
    public override string interactDesc => "拾取";

    public override bool CheckInteractCond(InteractComp interactor) =>
        interactor.Get<InteractionManager>() is { isFocusing: true } && !slot.isFullStack;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        // If the focused thing is not placeable, the chain ends in null and nothing happens.
        interactor.Get<InteractionManager>()?.focusing?.Get<IPlaceable>()?.PlacedTo(interactor, slot);
        return false;
    }

    protected override void OnCreate() => slot ??= GetInChildren<BaseItemSlot>()!;
}
