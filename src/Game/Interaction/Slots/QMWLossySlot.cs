namespace Fernhallow.Game;

/// <summary>A slot that keeps nothing: it tosses an item onto its root point and lets go, like the mouth of a pot.</summary>
public class QMWLossySlot : BaseItemSlot
{
    private const float TossHeight = 0.5f;
    private const float TossTime = 0.3f;
    private const float TumbleTime = 0.5f;

    public bool randomRotation;

    /// <summary>The label of the place button, where "放置" would not say enough.</summary>
    public string interactDesc = "";

    public override List<IPlaceable> GetAllAttachedItems() => [];

    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) => item.IsAlive() && PassesExtraConds(item);

    public override bool CheckFocusCond(InteractComp interactor) =>
        CheckAcceptItem(interactor, interactor.holdingItem?.Get<IPlaceable>());

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        placeableRootPoint ??= Object;
        var body = item.Object.Get<Body>();
        item.Object.JumpTo(placeableRootPoint.Position, TossHeight, TossTime).Then(() =>
        {
            body?.Velocity = Vector3.Zero;
            body?.Interpolate = true;
        });
        if (randomRotation)
        {
            item.Object.RotateTo(Dice.Rotation, TumbleTime);
        }

        if (item is PickableObject pickable)
        {
            pickable.SetPhysicActive(true);
            pickable.attachedPlace = null;
        }

        acceptItemCallbacks?.Invoke(this, item);
    }

    public override void OnRemoveItemCallback(IPlaceable item) => removeItemCallbacks?.Invoke(this, item);
}
