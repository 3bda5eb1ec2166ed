/*
 * Moves an item between being free, held by a hand and sitting in a slot, with picker and
 * attachedPlaceInternal recording the last two. PickedBy and DroppedBy deal with the hand;
 * PlacedTo first leaves hand and slot through UnbindSelf and then calls EnterSlot; RemovedFrom
 * goes through LeaveSlot and can pass the item on to the interactor's hand. SetPhysicActive
 * switches solidity and gravity, using the colliders and flags that InitPickable records at
 * creation, so an override of InitPickable must call the base. Subclasses hook into the changes
 * through OnPickedBy, OnDroppedBy, OnPlaceTo and OnRemoveFrom.
 */
namespace Fernhallow.Game;

/// <summary>Anything that can be carried and put into a slot. Free, it is a body with extra gravity; otherwise a ghost.</summary>
public class PickableObject : Component, IFocusable, IPickable, IPlaceable, ITaggable
{
    private const float ThrowSpeed = 20;

    /// <summary>Shown in the name tip while it can be picked.</summary>
    public string pickHint = "";
    public ShapeTag shapeTag = ShapeTag.SmallBox;
    /// <summary>
    /// Makes CheckPickCond fail, and focus with it. QMWPickableArea sets it on entry and clears it
    /// on exit.
    /// </summary>
    public bool isCantBePicked;
    public bool disablePhysicOnPick = true;
    public bool disablePhysicOnSlot = true;
    public bool _isCanStackItemOnTop = true;

    /// <summary>Extra downward acceleration while it is free, so that dropped things land briskly.</summary>
    public float additiveGravity = 30;
    public SceneObject? lHandArchoringTarget;
    public SceneObject? rHandArchoringTarget;

    /// <summary>The hand that holds it.</summary>
    [NotCopied] public IPicker? picker;

    /// <summary>The slot that it sits in, as a component, so that a scene can preset it.</summary>
    public Component? attachedPlaceInternal;
    public SceneObject? pickEffectPrefab;

    /// <summary>Spawned on a drop and on a place.</summary>
    public SceneObject? dropEffectPrefab;
    public BoundEvent onPickedBy = new();
    public BoundEvent onDroppedBy = new();
    public BoundEvent onPlaceTo = new();

    /// <summary>Skips the effect of the next pick.</summary>
    public bool mutePickSoundOneTimes;

    private Collider? _collider;
    /// <summary>
    /// Filled once in InitPickable, in step with colliderIsTrigger: entry i there is the flag that
    /// collider i had at that time. A collider added later is left alone by SetSolid.
    /// </summary>
    private Collider[] colliders = [];
    private bool[] colliderIsTrigger = [];
    private bool oriRbInterpolation;
    private bool isPhysicOff;
    private bool isBeingDestroyed;
    private bool staysAsItIs;

    public Body? rb { get; protected set; }
    public QMWFocusable? focusable { get; private set; }
    public bool oriColliderTrigger { get; private set; }
    public IPicker? holder => picker;
    public bool isBePicked => picker.IsAlive();

    public IPlaceSlot? attachedPlace
    {
        // A destroyed slot reads as null, so callers treat the item as not placed even while the
        // field still holds the reference.
        get => attachedPlaceInternal.IsAlive() ? attachedPlaceInternal as IPlaceSlot : null;
        set => attachedPlaceInternal = value as Component;
    }

    public Collider? coll
    {
        // While the object has no collider the lookup repeats on each read, since a null result is
        // not kept.
        get => _collider ??= Object.Get<Collider>();
        set => _collider = value;
    }

    public bool isCanStackItemOnTop
    {
        get => _isCanStackItemOnTop;
        set => _isCanStackItemOnTop = value;
    }

    ShapeTag ITaggable.shapeTag
    {
        get => shapeTag;
        set => throw Unsupported.Operation();
    }

    public virtual bool CheckPickCond(IPicker? picker) => picker is { isHolding: false } && !isBePicked && !isCantBePicked;

    public virtual bool CheckFocusCond(InteractComp interactor)
    {
        if (!CheckPickCond(interactor.Picker))
        {
            return false;
        }

        // Success also shows the hint, so this call is more than a test.
        UI_FocusObjectNameTips.Show(pickHint);
        return true;
    }

    public virtual bool CheckPlaceCond(IPlaceSlot slot) => true;

    /// <summary>The pick by the rig hand; <see cref="PBPickableObject"/> has the one by the physics hand.</summary>
    public virtual bool PickedBy(IPicker picker)
    {
        if (!FitsHand(picker))
        {
            return false;
        }

        if (disablePhysicOnPick)
        {
            SetPhysicActive(false);
        }

        this.picker = picker;
        picker.holdingObj = Object;
        Object.Parent = null;
        picker.Object.Get<QMWHumanHoldAndAttackSM>()?.Pick(Object, shapeTag);
        OnPickedBy(picker);
        // The mute flag is spent only when there is an effect to skip; without a prefab it stays
        // set for a later pick.
        if (pickEffectPrefab is not null)
        {
            SpawnMgr.SpawnAt(mutePickSoundOneTimes ? null : pickEffectPrefab, Object);
            mutePickSoundOneTimes = false;
        }

        return true;
    }

    public virtual bool DroppedBy(IPicker dropper)
    {
        var interactor = dropper.Object.Get<InteractComp>();
        var hands = (interactor as QMWHumanInteractSM)?.holdAndDropSM;
        // An attack in progress refuses the drop, except during destruction, when the hand has to
        // let go regardless.
        if (hands is { isAttacking: true } && !isBeingDestroyed)
        {
            return false;
        }

        OnDroppedBy(dropper);
        SetPhysicActive(true);
        Unparent();
        if (interactor is not null)
        {
            interactor.holdingItem = null;
            picker = null;
        }

        hands?.Pick(null, shapeTag);
        EndHoldUses();
        SpawnMgr.SpawnAt(interactor is null ? null : dropEffectPrefab, Object);
        return true;
    }

    public virtual bool ThrownBy(IPicker picker)
    {
        DroppedBy(picker);
        // With a level forward, one part forward and one part up normalize to about 0.71 each, so
        // the throw adds about 14.1 forward and 14.1 upward. It comes after the drop because a
        // held body may be kinematic.
        rb?.Velocity += (picker.Object.Forward.ClearY() + Vector3.Up).Normalized * ThrowSpeed;
        return true;
    }

    public virtual bool PlacedTo(InteractComp? interactor, IPlaceSlot slot)
    {
        picker?.OnPlace();
        UnbindSelf();
        EnterSlot(interactor, slot);
        return true;
    }

    public virtual bool RemovedFrom(InteractComp? interactor)
    {
        var hand = interactor?.Picker;
        // The hand is tested before LeaveSlot runs, so that a hand of the wrong kind does not pull
        // the item out of its slot and then fail to take it. With no hand, the item is just set
        // free.
        if ((hand is not null && !FitsHand(hand)) || !LeaveSlot(interactor))
        {
            return false;
        }

        hand?.Pick(this);
        return true;
    }

    /// <summary>Leaves whatever slot and hand it is in.</summary>
    public virtual void UnbindSelf()
    {
        Object.CompleteTweens();
        if (attachedPlace is not null)
        {
            RemovedFrom(null);
        }

        if (isBePicked)
        {
            picker!.Drop();
        }

        SetPhysicActive(true);
        Unparent();
        EndHoldUses();
    }

    public virtual void SetPhysicActive(bool active) => SetPhysicActiveBaseImpl(active);

    /// <summary>Off means kinematic, weightless and with triggers for colliders.</summary>
    public void SetPhysicActiveBaseImpl(bool active)
    {
        SetSolid(active);
        if (rb is null)
        {
            return;
        }

        // Interpolation is recorded only while physics is on. If it was true, the first switch-off
        // saves true and sets false; a second switch-off must not save that false, or the next
        // switch-on would not bring interpolation back.
        if (!isPhysicOff)
        {
            oriRbInterpolation = rb.Interpolate;
        }

        isPhysicOff = !active;
        rb.IsKinematic = !active;
        rb.UseGravity = active;
        rb.Interpolate = active && oriRbInterpolation;
    }

    /// <summary>Removes this component and leaves the object just as it is: in its slot, or as a ghost.</summary>
    public void DestroyWithoutUnbinding()
    {
        // OnDestroy reads this flag, so it has to be set before Remove.
        staysAsItIs = true;
        Remove();
    }

    public virtual void OnDroppedBy(IPicker picker) => onDroppedBy.Invoke();

    public virtual void OnPickedBy(IPicker picker)
    {
        Object.KillTweens();
        onPickedBy.Invoke();
    }

    public virtual void OnPlaceTo(IPlaceSlot slot) => onPlaceTo.Invoke();

    public virtual void OnRemoveFrom(InteractComp? interactor) => SetPhysicActive(true);

    /// <summary>
    /// The base accepts the rig hand alone; PBPickableObject overrides this to accept other hands
    /// too.
    /// </summary>
    protected virtual bool FitsHand(IPicker hand) => hand is QMWPicker;

    protected virtual void InitPickable()
    {
        focusable = Object.Get<QMWFocusable>();
        rb = Object.Get<Body>();
        oriColliderTrigger = coll?.IsTrigger ?? false;
        colliders = [.. Object.GetAllInChildren<Collider>()];
        colliderIsTrigger = [.. colliders.Select(collider => collider.IsTrigger)];
    }

    protected override void OnCreate() => InitPickable();

    protected override void OnStart()
    {
        if (attachedPlace is not null && disablePhysicOnSlot)
        {
            // Calls the base implementation directly, so that a preset item becomes kinematic even
            // in PBPickableObject, whose SetPhysicActive keeps the body dynamic.
            SetPhysicActiveBaseImpl(false);
        }
    }

    protected override void OnFixedStep()
    {
        // Switching physics off clears UseGravity, so the extra pull stops together with ordinary
        // gravity, for instance in a slot.
        if (picker is null && rb is { UseGravity: true })
        {
            rb.AddGravity(additiveGravity);
        }
    }

    protected override void OnDestroy()
    {
        // Set before UnbindSelf because DroppedBy and Unparent read it: an attack can then no
        // longer refuse the drop, and the parent is left untouched.
        isBeingDestroyed = true;
        if (!Scene.IsTearingDown && !staysAsItIs)
        {
            UnbindSelf();
        }
    }

    /// <summary>Gives every collider its own trigger flag back, or makes them all triggers.</summary>
    protected void SetSolid(bool solid)
    {
        for (var i = 0; i < colliders.Length; i++)
        {
            if (colliders[i].IsAlive())
            {
                colliders[i].IsTrigger = !solid || colliderIsTrigger[i];
            }
        }
    }

    protected void EnterSlot(InteractComp? interactor, IPlaceSlot slot)
    {
        SetPhysicActive(!disablePhysicOnSlot);
        // The slot has to be recorded before OnPlaceTo runs, since StackableObject finds its stack
        // through attachedPlace there.
        attachedPlace = slot;
        Object.LocalRotation = Quaternion.Identity;
        slot.OnAcceptItemCallback(interactor, this);
        SpawnMgr.SpawnAt(dropEffectPrefab, Object);
        OnPlaceTo(slot);
    }

    /// <summary>False when the end of its place animation has already sent it elsewhere, as a portal does.</summary>
    protected bool LeaveSlot(InteractComp? interactor)
    {
        if (attachedPlace is { } slot)
        {
            Object.CompleteTweens();
            if (attachedPlace != slot)
            {
                return false;
            }

            slot.OnRemoveItemCallback(this);
            Unparent();
        }

        // Runs while attachedPlace still names the slot, so that an override such as the plug's
        // can look up what it is leaving. It also runs, and the result is true, when the item was
        // in no slot.
        OnRemoveFrom(interactor);
        attachedPlace = null;
        return true;
    }

    protected void EndHoldUses()
    {
        // Ends a hold interaction still running on this object, so that it does not outlast the
        // drop or the placing.
        foreach (var use in Object.GetAll<IHoldInteractable>())
        {
            if (use.interactor.IsAlive())
            {
                use.OnInteractTerminate(use.interactor);
            }
        }
    }

    private void Unparent()
    {
        if (!isBeingDestroyed)
        {
            Object.Parent = null;
        }
    }
}
