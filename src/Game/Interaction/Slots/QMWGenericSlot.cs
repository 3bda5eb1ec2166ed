/*
 * Extends the stacking slot with accept conditions written as data and with a limit on which
 * stacked item can be focused. OnCreate turns conditionHooks into functions once, so later changes
 * to that list have no effect. Each placement or removal applies the focus rule again.
 */
namespace Fernhallow.Game.InteractSystem;

/// <summary>The everyday slot: a button label, accept conditions, and a rule for which of its items can be taken.</summary>
public class QMWGenericSlot : QMWItemSlot
{
    public bool onlyFocusBottom = true;
    public bool onlyFocusTop;

    /// <summary>The label of the place button; empty for the usual one.</summary>
    public string interactDesc = "";
    public List<GenericSlotHook> conditionHooks = [];

    public virtual bool OnlyFocusBottom => onlyFocusBottom;
    public virtual bool OnlyFocusTop => onlyFocusTop;

    public void RegisterCondition(Func<SceneObject, bool> condition) => extraAcceptConds.Add(condition);

    /// <summary>
    /// The base check runs the same conditions, so an accepted item goes through them twice.
    /// </summary>
    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) =>
        base.CheckAcceptItem(interactor, item) && PassesExtraConds(item!);

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        base.OnAcceptItemCallback(interactor, item);
        ApplyFocusRule();
    }

    public override void OnRemoveItemCallback(IPlaceable item)
    {
        base.OnRemoveItemCallback(item);
        // An item from the closed part of the stack would otherwise stay unfocusable after
        // leaving.
        if (OnlyFocusBottom || OnlyFocusTop)
        {
            item.Object.Get<QMWFocusable>()?.isFocusable = true;
        }

        ApplyFocusRule();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Hooks that yield no function are left out.
        extraAcceptConds.AddRange(conditionHooks.Select(hook => hook.GetHookFunction()).OfType<Func<SceneObject, bool>>());
    }

    private void ApplyFocusRule()
    {
        if (!OnlyFocusBottom && !OnlyFocusTop)
        {
            return;
        }

        // The top wins when both flags are set, so onlyFocusTop works although onlyFocusBottom
        // defaults to true.
        var reachable = OnlyFocusTop ? topHoldingItem : bottomHoldingItem;
        foreach (var item in holdingItemList)
        {
            item.Object.Get<QMWFocusable>()?.isFocusable = item == reachable;
        }
    }
}
