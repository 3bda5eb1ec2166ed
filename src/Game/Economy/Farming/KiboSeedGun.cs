namespace Fernhallow.Game;

/// <summary>A gun that sows the plots it hits.</summary>
public class KiboSeedGun : KiboAimGun
{
    public KiboGrowInfo? growInfo;
    public bool canChangeSeed = true;

    /// <summary>Bullets take the gun's grow table instead of keeping their own.</summary>
    public bool changeBulletGrowInfo;

    public override SceneObject CreateBullet()
    {
        var bullet = base.CreateBullet();
        if (changeBulletGrowInfo && growInfo is not null)
        {
            bullet.Get<KiboSeedBullet>()!.growInfo = growInfo;
        }

        return bullet;
    }
}
