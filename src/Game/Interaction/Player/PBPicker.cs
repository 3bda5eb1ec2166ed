/*
 * Tracks the held object in holdingObj and runs the pick and drop sequence with a
 * PBPickableObject. The item joins or leaves the joint in its own PickedBy and DroppedBy, and the
 * hand updates its record afterwards in OnPick and OnDrop. That order matters, because the item
 * refuses a pick while isHolding is true and a drop while it is false.
 */
namespace Fernhallow.Game;

/// <summary>A hand that holds things by a joint, so that they stay physics bodies.</summary>
public class PBPicker : Component, IPicker
{
    /// <summary>The speed, forward and upward, with which a box is put down.</summary>
    private const float BoxToss = 2;

    public Joint pickObjJoint = null!;
    public BoundEvent onPickEvent = new();
    public BoundEvent onDropEvent = new();

    private SceneObject? _holdingObj;

    public SceneObject? holdingObj
    {
        get => _holdingObj;
        set => _holdingObj = value;
    }

    public IPickable? holdingPickable
    {
        get => isHolding ? holdingObj!.Get<IPickable>() : null;
        set => throw Unsupported.Operation();
    }

    public bool isHolding => holdingObj.IsAlive();

    public virtual bool Pick(IPickable? pickable)
    {
        if (pickable is not PBPickableObject item || isHolding)
        {
            return false;
        }

        var grip = pickObjJoint.Object;
        // The joint is brought to the item before the two are connected, so that they start out at
        // the same position.
        ObjectTeleportHelper.TeleportTo(grip, item.Object.Position, Quaternion.Look(this.GetDiffVecClearY(item), grip.Up));
        if (!item.PickedBy(this))
        {
            return false;
        }

        OnPick(item);
        return true;
    }

    public virtual bool Drop()
    {
        if (holdingPickable is not { } item)
        {
            return false;
        }

        item.DroppedBy(this);
        if (item is PickableObject { shapeTag: ShapeTag.Box, rb: { } body })
        {
            // Adds 2 forward and 2 upward, on top of whatever velocity the box has.
            body.Velocity += BoxToss * (Object.Forward + Vector3.Up);
        }

        OnDrop();
        return true;
    }

    public virtual void OnPick(IPickable pickable)
    {
        onPickEvent.Invoke();
        holdingObj = pickable.Object;
    }

    public virtual void OnDrop()
    {
        onDropEvent.Invoke();
        holdingObj = null;
    }

    /// <summary>
    /// Forgets the item without raising onDropEvent, as placing is not a drop.
    /// </summary>
    public virtual void OnPlace() => holdingObj = null;
}
