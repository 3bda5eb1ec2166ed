/*
 * Takes the held thing from its user and launches it from shootPoint, along that point's forward
 * direction.
 */
namespace Fernhallow.Game;

/// <summary>A cannon that fires whatever its user is holding.</summary>
public class QMWShooterInstance : QMWTriggerInteractable
{
    public SceneObject shootPoint = null!;

    /// <summary>The launch speed.</summary>
    public float shootForce = 1000;

    public override bool CheckInteractCond(InteractComp interactor) => interactor.holdingItem is not null;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        // Kept before Drop, which empties the hand that holdingItem describes. CheckInteractCond
        // is what makes it non-null.
        var shot = interactor.holdingItem!;
        interactor.Picker!.Drop();
        ObjectShooter.ShootObject(shot, shootPoint.Position, shootPoint.Forward, shootForce, 0);
        base.OnInteract(interactor);
        return false;
    }
}
