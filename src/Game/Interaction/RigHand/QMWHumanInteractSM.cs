/*
 * Steps the hold and pull machines on each update and turns a finished pull into a picked item.
 * Pull hands pullSM a callback; when it fires, PickYield ends the pull, spawns the pullable's
 * template and gives the yield to Picker. Focus changes show or hide the preview of an item slot
 * with dynamicPreview.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>The interactor of a character whose hands are animated bones: it steps the hold machine and the pull machine.</summary>
public class QMWHumanInteractSM : InteractComp
{
    public QMWHumanHoldAndAttackSM? holdAndDropSM;
    public QMWHumanPullSM? pullSM;

    /// <summary>Carried only: nothing reads it.</summary>
    public bool enableHeadLookAtFocusingObj = true;

    public CharacterManager? characterManager => Get<CharacterManager>();
    public PullableObject? pullingObject => holdingItem?.Get<PullableObject>();
    /// <summary>
    /// An item with both components counts as pulled, so this is null whenever pullingObject is
    /// not.
    /// </summary>
    public PickableObject? holdingObject => pullingObject is null ? holdingItem?.Get<PickableObject>() : null;

    public void Pull(PullableObject pullableObj) => pullSM?.Pull(pullableObj, () => PickYield(pullableObj));

    public void RestPulling()
    {
        pullSM?.RestPull();
        characterManager?.SetCharacterLookAt(null);
        holdingItem = null;
    }

    public void OnFocusEnter(Focusable target)
    {
        InteractLogger.LogInteractEvent("FocusEnter", Object, target.Object);
        if (target.Get<QMWItemSlot>() is { dynamicPreview: true } slot && holdingItem is { } held)
        {
            if (slot.previewMat is not null)
            {
                slot.SetupPreview(held);
            }

            slot.GetInChildren<MeshUI>()?.ShowUI();
        }
    }

    public void OnFocusExit(Focusable target)
    {
        InteractLogger.LogInteractEvent("FocusExit", Object, target.Object);
        // Does not ask for holdingItem, so the preview also goes when the item has left the hands
        // during the focus.
        if (target.Get<QMWItemSlot>() is { dynamicPreview: true } slot)
        {
            slot.DestoryPreview();
            slot.GetInChildren<MeshUI>()?.HideUI();
        }
    }

    protected override void OnUpdate()
    {
        holdAndDropSM?.update();
        pullSM?.update();
    }

    private void PickYield(PullableObject pullable)
    {
        InteractLogger.LogInteractEvent("PulledOut", Object, pullable.Object);
        // The pull ends first, even when nothing is yielded, so the hands and holdingItem are free
        // before Pick.
        RestPulling();
        if (pullable.pulloutPickOPrefab is not { } template || !template.Has<PickableObject>())
        {
            return;
        }

        var yield = InteractSteps.SpawnYield(pullable, template);
        Picker?.Pick(yield);
        InteractSteps.LogPickedYield(this, yield);
        if (yield.shapeTag == ShapeTag.Stick && BackpackManager.Inst is not null)
        {
            BackpackManager.AddItemAndSelect(yield.Object);
        }
    }
}
