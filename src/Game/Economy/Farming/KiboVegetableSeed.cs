namespace Fernhallow.Game;

/// <summary>A seed box, at which a seed gun is loaded with another crop.</summary>
public class KiboVegetableSeed : QMWTriggerInteractable
{
    /// <summary>Swap the gun's bullets; otherwise only its grow table.</summary>
    public bool isChangeBullet = true;

    public Template? seedBulletPrefab;
    public KiboGrowInfo? growInfo;

    public override string interactAction => "ItemInteract";
    public override string interactDesc => "更换种子";

    public override bool CheckInteractCond(InteractComp interactor) =>
        interactor.holdingItem?.Get<KiboSeedGun>() is { canChangeSeed: true };

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        if (interactor.holdingItem?.Get<KiboSeedGun>() is not { canChangeSeed: true } gun)
        {
            return false;
        }

        if (isChangeBullet)
        {
            gun.bulletPrefab = seedBulletPrefab!;
        }
        else
        {
            gun.growInfo = growInfo;
        }

        return true;
    }
}
