namespace Fernhallow.Game;

/// <summary>A stacking slot whose items hop or slide into place, and which can show a ghost of what is about to be put in.</summary>
public class QMWItemSlot : BaseItemSlot
{
    public Material? previewMat;
    public MatModifier? preview;

    /// <summary>Shows a ghost of the held item while a rig character focuses the slot.</summary>
    public bool dynamicPreview;

    /// <summary>Makes even an item that keeps its physics in slots a kinematic ghost.</summary>
    public bool disableHoldingItemPhysic;
    public bool enablePlaceAnimation;

    /// <summary>The height of the hop, or of the drop that a slide starts from.</summary>
    public float placeAnimStartOffset = 1;
    public float animTime = 0.22f;
    public bool isJump = true;
    public Ease animEase = Ease.InOutSine;
    public BoundEvent<IPlaceable> onItemPlacedAnimFinishedUEvent = new();

    public IPlaceable? holdItem => topHoldingItem;

    /// <summary>Takes from a copy everything by which it could be focused or picked.</summary>
    public static void DestoryUselessComponents(IEnumerable<Component> pending, int times = 0)
    {
        List<Component> stubborn = [];
        foreach (var component in pending.Where(part => part is IPickable or IFocusable or Focusable).ToList())
        {
            try
            {
                if (component is PickableObject pickable)
                {
                    pickable.DestroyWithoutUnbinding();
                }
                else
                {
                    component.Remove();
                }
            }
            catch (InvalidOperationException)
            {
                stubborn.Add(component);
            }
        }

        if (stubborn.Count > 0 && times < 5)
        {
            DestoryUselessComponents(stubborn, times + 1);
        }
    }

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        var from = item.Object.Position;
        base.OnAcceptItemCallback(interactor, item);
        item.Object.KillTweens();
        if (!holdingItemList.Contains(item))
        {
            // A listener has already passed it on.
            return;
        }

        if (enablePlaceAnimation)
        {
            (isJump ? Hop(item.Object, from) : Slide(item.Object)).Then(() => onItemPlacedAnimFinishedUEvent.Invoke(item));
        }

        if (disableHoldingItemPhysic)
        {
            (item as PickableObject)?.SetPhysicActiveBaseImpl(false);
        }
    }

    public override void OnRemoveItemCallback(IPlaceable item)
    {
        var index = holdingItemList.IndexOf(item);
        CompleteAnimationsFrom(index);
        if (index < 0 || holdingItemList.Contains(item))
        {
            base.OnRemoveItemCallback(item);
            CompleteAnimationsFrom(index);
        }
    }

    public void SetupPreview(SceneObject item)
    {
        DestoryPreview();
        var ghost = SpawnMgr.SpawnGameObject(item, Object.Position, Object.Rotation);
        ghost.Get<PickableObject>()?.picker = null;
        ghost.Get<PickableObject>()?.SetPhysicActiveBaseImpl(false);
        DestoryUselessComponents(ghost.GetAllInChildren<Component>());
        preview = ghost.Add(new MatModifier());
        preview.SetupOtherMaterial(previewMat!);
        preview.ChangeIntoOtherMaterials();
    }

    public void DestoryPreview()
    {
        preview?.Object.Destroy();
        preview = null;
    }

    private Tween Hop(SceneObject item, Vector3 from)
    {
        var seat = item.LocalPosition;
        item.Position = from;
        item.Get<Body>()?.Interpolate = false;

        // In the slot's own space, so that the item still lands in a tray that is being carried.
        return item.LocalJumpTo(seat, placeAnimStartOffset, animTime);
    }

    private Tween Slide(SceneObject item)
    {
        var seat = item.LocalPosition;
        item.LocalPosition = seat.CopyAddY(placeAnimStartOffset);
        return item.LocalMoveYTo(seat.Y, animTime).Eased(animEase);
    }

    private void CompleteAnimationsFrom(int index)
    {
        if (index >= 0)
        {
            holdingItemList.Skip(index).ToList().ForEach(item => item.Object.CompleteTweens());
        }
    }
}
