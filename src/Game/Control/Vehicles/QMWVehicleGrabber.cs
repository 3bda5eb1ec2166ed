/*
 * Offers the rider of pbVehicle at most one action on each call: to let the cargo go while it is
 * being dragged, or else to take hold of some when CheckDragCond allows it. Without a rider
 * nothing is offered.
 */
namespace Fernhallow.Game;

/// <summary>Lets the rider of a vehicle take cargo in tow, and let it go again.</summary>
public class QMWVehicleGrabber : QMWDragSkill, IQMWActionHandler
{
    public PBVehicle? pbVehicle;

    public void RegisterActionOnUpdate()
    {
        if (pbVehicle?.rider.IfAlive() is not { } rider)
        {
            return;
        }

        if (dragger is { isDragging: true })
        {
            if (QMWPlayerActionManager.Offer(rider.playerName, Actions.ItemInteract, "松开货物").Pressed)
            {
                RestGrab();
            }
        }
        else if (CheckDragCond() && QMWPlayerActionManager.Offer(rider.playerName, Actions.ItemInteract, "抓住货物").Pressed)
        {
            GrabNearest();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A vehicle assigned beforehand is kept, and only a null one is looked for among the
        // parents.
        pbVehicle ??= GetInParents<PBVehicle>();
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);
}
