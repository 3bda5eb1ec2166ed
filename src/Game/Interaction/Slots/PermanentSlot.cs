namespace Fernhallow.Game;

/// <summary>A slot for items that carry one marker, which then stay in it for good.</summary>
public abstract class PermanentSlot<TMarker> : QMWItemSlot where TMarker : Component
{
    /// <summary>Shows what belongs here, until the first item arrives.</summary>
    public SceneObject? hint;

    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) =>
        base.CheckAcceptItem(interactor, item) && item!.Object.Get<TMarker>() is not null;

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        base.OnAcceptItemCallback(interactor, item);
        hint?.Destroy();
        item.coll?.Enabled = true;
        item.Object.Get<PickableObject>()?.DestroyWithoutUnbinding();
        item.Object.Get<Focusable>()?.Remove();
    }
}
