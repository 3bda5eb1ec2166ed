/*
 * Refuses every pull-out and uses the failure to give the puller the item at the bottom of the
 * slot. RememberPuller runs on beforePullOutFail and stores the puller's InteractComp, which
 * HandOver needs when onPullOutFail fires. Slot events switch focus for the container and its
 * item.
 */
namespace Fernhallow.Game;

/// <summary>A container that never comes out itself, but gives up what lies in its slot.</summary>
public class PullableSlot : PullableObject
{
    public QMWGenericSlot slot = null!;
    public SceneObject? holdingObj;

    private InteractComp? lastPuller;

    public override bool CheckPullOutCond(SceneObject interactor) => false;

    protected override void InitPickable()
    {
        base.InitPickable();
        slot.onItemPlaced.AddListener(item => Contain(item, true));
        slot.onItemRemoved.AddListener(item => Contain(item, false));
        beforePullOutFail.AddListener(RememberPuller);
        onPullOutFail.AddListener(HandOver);
    }

    /// <summary>
    /// A filled slot makes both container and item unfocusable; taking the item out makes both
    /// focusable again.
    /// </summary>
    private void Contain(IPlaceable item, bool isInside)
    {
        slot.Get<QMWFocusable>()?.isFocusable = !isInside;
        item.Object.Get<QMWFocusable>()?.isFocusable = !isInside;
        holdingObj = isInside ? slot.bottomHoldingItem?.Object : null;
    }

    private void RememberPuller()
    {
        Log.Info($"{puller}");
        lastPuller = puller?.Get<InteractComp>();
    }

    private void HandOver()
    {
        Log.Info("pull out fail");
        if (lastPuller.IsAlive() && slot.bottomHoldingItem is { } item)
        {
            Log.Info("pull out fail 1");
            item.RemovedFrom(lastPuller);
        }
    }
}
