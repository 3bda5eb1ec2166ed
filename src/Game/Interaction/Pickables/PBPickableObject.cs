namespace Fernhallow.Game;

/// <summary>What the player can carry: it hangs on the hand's joint and stays a body all the while.</summary>
public class PBPickableObject : PickableObject
{
    /// <summary>Whether a pick may snap it to the hold point.</summary>
    public bool canFlashPick = true;

    /// <summary>On, it is held by the joint and wobbles; off, it is moved with the pick bone every frame.</summary>
    public bool isFixedUpdateObj = true;

    private bool oriUseGravity;

    public override bool PickedBy(IPicker picker)
    {
        if (picker is not PBPicker hand)
        {
            return base.PickedBy(picker);
        }

        if (hand.isHolding)
        {
            return false;
        }

        // Out from under whatever it was part of, which may move or vanish while it is carried.
        Object.Parent = null;
        var joint = hand.pickObjJoint;
        if (isFixedUpdateObj)
        {
            // Joined while turned like the joint, so that it swings upright in the hand.
            var rotation = Object.Rotation;
            Object.Rotation = joint.Object.Rotation;
            joint.Connected = rb;
            Object.Rotation = rotation;
        }

        joint.Object.Get<PBBone>()?.isFixedArchoringMode = isFixedUpdateObj;
        this.picker = picker;
        OnPickedBy(picker);
        SpawnMgr.SpawnAt(pickEffectPrefab, Object);
        return true;
    }

    public override bool DroppedBy(IPicker dropper)
    {
        if (dropper is not PBPicker hand)
        {
            return base.DroppedBy(dropper);
        }

        if (!hand.isHolding)
        {
            return false;
        }

        OnDroppedBy(dropper);
        LeaveJoint(hand);
        EndHoldUses();
        SpawnMgr.SpawnAt(dropEffectPrefab, Object);
        return true;
    }

    public override bool ThrownBy(IPicker picker) => false;

    public override bool PlacedTo(InteractComp? interactor, IPlaceSlot slot)
    {
        if (isBePicked)
        {
            var hand = picker!;
            hand.OnPlace();
            LeaveJoint((PBPicker)hand);
        }

        if (attachedPlace is not null)
        {
            RemovedFrom(null);
        }

        EnterSlot(interactor, slot);
        EndHoldUses();
        if (attachedPlace is not null)
        {
            rb?.Interpolate = false;
        }

        return true;
    }

    public override bool RemovedFrom(InteractComp? interactor)
    {
        if (!base.RemovedFrom(interactor))
        {
            return false;
        }

        rb?.Interpolate = true;
        return true;
    }

    /// <summary>Off, it is weightless and passes through things, but stays dynamic so that the joint can move it.</summary>
    public override void SetPhysicActive(bool active)
    {
        SetSolid(active);
        rb?.IsKinematic = false;
        rb?.UseGravity = active;
    }

    public override void OnPickedBy(IPicker picker)
    {
        base.OnPickedBy(picker);
        SetPhysicActive(false);
        this.picker = picker;
    }

    public override void OnDroppedBy(IPicker picker)
    {
        base.OnDroppedBy(picker);
        rb?.UseGravity = oriUseGravity;
        SetPhysicActive(true);
    }

    protected override bool FitsHand(IPicker hand) => true;

    protected override void InitPickable()
    {
        base.InitPickable();
        oriUseGravity = rb?.UseGravity ?? false;
    }

    protected override void OnLateUpdate()
    {
        if (!isFixedUpdateObj && picker is PBHumanPicker hand && isBePicked)
        {
            ObjectTeleportHelper.TeleportTo(Object, hand.pickPickOBone.Object.Position, hand.pickPickOBone.Object.Rotation);
        }
    }

    private void LeaveJoint(PBPicker hand)
    {
        if (hand.pickObjJoint.IsAlive())
        {
            hand.pickObjJoint.Connected = null;
            hand.pickObjJoint.Object.Get<PBBone>()?.isFixedArchoringMode = false;
        }

        picker = null;
    }
}
