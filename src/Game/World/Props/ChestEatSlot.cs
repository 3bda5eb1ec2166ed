namespace Fernhallow.Game;

/// <summary>A slot that swallows whatever it is given.</summary>
public class ChestEatSlot : QMWLossySlot
{
    private const float GulpTime = 0.5f;

    /// <summary>How small a thing has become, relative to the slot, when it vanishes.</summary>
    public float minimalScale = 0.5f;

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        var morsel = item.Object;
        if (morsel.Get<Body>() is { } body)
            body.JumpTo(Object.Position, 1, GulpTime).Then(() => body.Velocity = Vector3.Zero);
        else
            morsel.JumpTo(Object.Position, 1, GulpTime);
        morsel.ScaleTo(Object.LocalScale * minimalScale, GulpTime).Then(morsel.Destroy);
        if (randomRotation)
            morsel.RotateTo(Dice.Rotation, GulpTime);
        if (item is PickableObject pickable)
        {
            pickable.SetPhysicActive(true);
            pickable.attachedPlace = null;
        }
        acceptItemCallbacks?.Invoke(this, item);
    }
}
