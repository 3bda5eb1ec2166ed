/*
 * Keeps items in a list, bottom first, and seats each one on the summed collider heights of those
 * beneath it. CheckAcceptItem decides whether an item may enter; OnAcceptItemCallback and
 * OnRemoveItemCallback then change the list, realign the stack and tell the listeners. Heights are
 * not cached but summed again from holdingItemList when needed, so a change to the list needs
 * UpdateAllItemOffset before the items move.
 */
namespace Fernhallow.Game.InteractSystem;

/// <summary>A slot that stacks its items on each other by the heights of their colliders.</summary>
public class BaseItemSlot : ItemSlot
{
    /// <summary>The base of the stack and the parent of its items; the slot itself unless set.</summary>
    public SceneObject placeableRootPoint = null!;
    public int maxStackNum = 1;

    /// <summary>The summed heights of the items must stay below this.</summary>
    public float maxStackHeight = 3;

    /// <summary>The stack, bottom first.</summary>
    public List<IPlaceable> holdingItemList = [];

    /// <summary>How the items are turned relative to the root, in degrees.</summary>
    public Vector3 holdItemEulerOffset;
    public SceneObject? itemPlaceEffectPrefab;
    public BoundEvent<IPlaceable> onItemPlaced = new();
    public BoundEvent<IPlaceable> onItemRemoved = new();

    /// <summary>Carried only: nothing reads it.</summary>
    public bool holdingItemInterpolation;

    /// <summary>
    /// Handed out as it is through extraAcceptConds, so whatever is added there takes part in the
    /// next check.
    /// </summary>
    private readonly List<Func<SceneObject, bool>> _extraAcceptConds = [];
    private Action<IPlaceSlot, IPlaceable>? accepted;
    private Action<IPlaceSlot, IPlaceable>? removed;

    public override Action<IPlaceSlot, IPlaceable>? acceptItemCallbacks { get => accepted; set => accepted = value; }
    public override Action<IPlaceSlot, IPlaceable>? removeItemCallbacks { get => removed; set => removed = value; }
    public override List<Func<SceneObject, bool>> extraAcceptConds => _extraAcceptConds;
    public IPlaceable? topHoldingItem => holdingItemList.Count > 0 ? holdingItemList[^1] : null;
    public IPlaceable? bottomHoldingItem => holdingItemList.Count > 0 ? holdingItemList[0] : null;
    public bool isFullStack => holdingItemList.Count >= maxStackNum;

    /// <summary>The height of the item's collider, unscaled and unrotated.</summary>
    public static float GetItemHeight(IPlaceable item) => ShapeHeight(item.coll, Vector3.One);

    public static float GetItemBottomHeight(IPlaceable item) => GetItemBottomHeight(item.coll);

    /// <summary>From an upright object's pivot down to the bottom of its collider, in world units.</summary>
    public static float GetItemBottomHeight(Collider? collider)
    {
        // Abs keeps a mirrored object's height positive, while the centre keeps its sign. A box 2
        // high with its centre at 0.5 gives 2 / 2 - 0.5 = 0.5; at scale 2 it gives 4 / 2 - 1 = 1.
        var scale = collider?.Object.WorldScale ?? Vector3.One;
        return ShapeHeight(collider, Vector3.Abs(scale)) / 2 - GetColliderCenter(collider).Y * scale.Y;
    }

    public static Vector3 GetColliderCenter(Collider? collider)
    {
        // A missing or unknown collider is logged and treated as centred on the pivot.
        switch (collider)
        {
            case BoxCollider or SphereCollider or CapsuleCollider:
                return collider.Center;
            case null:
                Log.Error("GameObject does not have a Collider component.");
                return Vector3.Zero;
            default:
                Log.Warning("Unsupported Collider type.");
                return Vector3.Zero;
        }
    }

    public override List<IPlaceable> GetAllAttachedItems() => holdingItemList;

    /// <summary>
    /// The liveness test comes first because the later ones read the item. An empty stack passes
    /// the stacking test, as a null top item does not match the pattern. The IsWithin test refuses
    /// an item that this slot is itself part of.
    /// </summary>
    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) =>
        item.IsAlive() && item is not PullableObject
        && topHoldingItem is not { isCanStackItemOnTop: false }
        && CheckAddItemOutOfRange(item)
        && !Object.IsWithin(item.Object)
        && PassesExtraConds(item);

    /// <summary>True when the item still fits, by count and by height.</summary>
    public bool CheckAddItemOutOfRange(IPlaceable newItem) =>
        !isFullStack && GetHoldingItemTotalHeight() + GetItemHeight(newItem) < maxStackHeight;

    /// <summary>
    /// Both sides must agree: the slot has to accept the held item, and the item has to accept the
    /// slot.
    /// </summary>
    public override bool CheckFocusCond(InteractComp interactor) =>
        interactor.holdingItem?.Get<IPlaceable>() is { } item && CheckAcceptItem(interactor, item) && item.CheckPlaceCond(this);

    /// <summary>
    /// Does not repeat CheckAcceptItem, so the limits hold only if the caller has checked first.
    /// </summary>
    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        item.Object.Get<Body>()?.IsKinematic = true;
        // The fallback covers a call that comes before OnCreate; UpdateAllItemOffset needs the
        // root.
        item.Object.Parent = placeableRootPoint ??= Object;
        // Must precede the realignment, or the new item would get no seat.
        holdingItemList.Add(item);
        UpdateAllItemOffset();
        if (itemPlaceEffectPrefab is not null)
        {
            // Puts the effect just above the new item's underside: on items 0.4 and 0.3 high it
            // appears at 0.75.
            SpawnMgr.SpawnGameObject(itemPlaceEffectPrefab, placeableRootPoint).LocalPosition =
                Vector3.Up * (GetHoldingItemHeightUnder(item) + 0.05f);
        }

        // Listeners run last, when the item is seated, and may already move it elsewhere.
        acceptItemCallbacks?.Invoke(this, item);
        onItemPlaced.Invoke(item);
    }

    public override void OnRemoveItemCallback(IPlaceable item)
    {
        // An item that is not in the list changes nothing here, yet the listeners still hear of
        // it.
        holdingItemList.Remove(item);
        UpdateAllItemOffset();
        removeItemCallbacks?.Invoke(this, item);
        onItemRemoved.Invoke(item);
    }

    /// <summary>Lets every item go, bottom first.</summary>
    public void UnbindSelf()
    {
        // Walks a copy, since a removal that reaches OnRemoveItemCallback shortens the list.
        foreach (var item in holdingItemList.ToArray())
        {
            if (item.IsAlive())
            {
                item.RemovedFrom(null);
            }
        }

        // Also forgets the dead items that the loop skipped.
        holdingItemList.Clear();
    }

    /// <summary>
    /// Stops before the given item. With heights 0.4, 0.3 and 0.5, the third has 0.7 under it; null
    /// or an item not in the list gives the total, 1.2.
    /// </summary>
    public float GetHoldingItemHeightUnder(IPlaceable? item)
    {
        var height = 0f;
        for (var i = 0; i < holdingItemList.Count && holdingItemList[i] != item; i++)
        {
            height += GetItemHeight(holdingItemList[i]);
        }

        return height;
    }

    public float GetHoldingItemTotalHeight() => GetHoldingItemHeightUnder(null);

    public void UpdateAllItemOffset()
    {
        foreach (var item in holdingItemList)
        {
            if (item.Object.IsAlive())
            {
                // The pivot goes up by what lies beneath plus its own distance to the collider's
                // bottom: 0.7 and 0.5 lift it 1.2 in an unscaled slot.
                var lift = (GetHoldingItemHeightUnder(item) + GetItemBottomHeight(item)) / Object.WorldScale.Y;
                item.Object.Rotation = placeableRootPoint.Rotation * Quaternion.Euler(holdItemEulerOffset);
                item.Object.Position = placeableRootPoint.Position + Vector3.Up * lift;
            }
        }
    }

    protected bool PassesExtraConds(IPlaceable item)
    {
        // Every condition must agree, so an empty list lets the item through.
        foreach (var condition in extraAcceptConds)
        {
            if (!condition(item.Object))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate() => placeableRootPoint ??= Object;

    protected override void OnDestroy()
    {
        // Items hang under the root, so they are let go when the slot alone is destroyed; when the
        // whole scene goes, that is skipped.
        if (!Scene.IsTearingDown)
        {
            UnbindSelf();
        }
    }

    /// <summary>
    /// A sphere grows with its largest axis. An upright capsule is at least as high as it is wide,
    /// so height 1 with radius 0.6 counts as 1.2, while a lying one counts its diameter. A missing
    /// or unknown collider adds 0 to the stack.
    /// </summary>
    private static float ShapeHeight(Collider? collider, Vector3 scale) => collider switch
    {
        BoxCollider box => box.Size.Y * scale.Y,
        SphereCollider sphere => 2 * sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)),
        CapsuleCollider { Along: Axis.Y } capsule =>
            MathF.Max(capsule.Height * scale.Y, 2 * capsule.Radius * MathF.Max(scale.X, scale.Z)),
        CapsuleCollider lying => 2 * lying.Radius * scale.Y,
        _ => 0,
    };
}
