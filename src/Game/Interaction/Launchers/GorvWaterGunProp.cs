namespace Fernhallow.Game;

/// <summary>A gun that fires straight ahead for as long as it is used, so that each shot falls a fixed way off.</summary>
public class GorvWaterGunProp : QMWHoldProp
{
    /// <summary>A muzzle at ground level would need an endless speed.</summary>
    private const float LeastFall = 0.05f;

    /// <summary>Shots a second.</summary>
    public float shootRate = 3.5f;

    public float shootRange = 8;

    /// <summary>Must have a body.</summary>
    public Template bulletPrefab = null!;

    public SceneObject? shotEffectPrefab;

    /// <summary>The muzzle.</summary>
    public SceneObject bulletStartPoint = null!;

    /// <summary>An extra turn for the bullets of an aimed gun.</summary>
    public Vector3 bulletEulerOffset;

    /// <summary>The part that recoils; it rests at its parent's origin.</summary>
    public SceneObject animTran = null!;

    public float recoilAnimDis = 0.1f;
    public float recoilAnimDuration = 0.1f;

    /// <summary>Seconds since the last shot, counted only until the gun is ready.</summary>
    public float shootCDCount;

    /// <summary>Carried only: nothing reads it.</summary>
    public float noGravityTimeLast;

    public float shootCD => 1 / shootRate;

    public SceneObject? cursor => pickable.HolderName is { } playerName ? PlayerCursorMgr.GetCursor(playerName) : null;

    protected PickableObject pickable => field ??= Require<PickableObject>();

    protected bool IsReady => shootCDCount >= shootCD;

    /// <summary>The level speed at which a shot covers a distance while it falls from a height.</summary>
    public static float CalculateLaunchSpeed(float distance, float height, float gravity) =>
        distance / MathF.Sqrt(2 * MathF.Max(height, LeastFall) / gravity);

    public override void OnInteractStart(InteractComp interactor) => this.interactor = interactor;

    public override bool OnInteractStay(InteractComp interactor)
    {
        Shoot();
        return false;
    }

    public override void OnInteractFinish(InteractComp interactor) => this.interactor = null;

    public override void OnInteractTerminate(InteractComp interactor) => this.interactor = null;

    public virtual void Shoot()
    {
        if (IsReady)
        {
            var ahead = bulletStartPoint.Forward.ClearY().Normalized;
            var bullet = SpawnMgr.SpawnGameObject(bulletPrefab, bulletStartPoint.Position, bulletStartPoint.Rotation);
            Launch(bullet, ahead, bulletStartPoint.Position.ClearY() + ahead * shootRange);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsReady)
        {
            shootCDCount += Clock.DeltaTime;
        }
    }

    /// <summary>Sends a bullet off level, fast enough to fall onto a point of the ground.</summary>
    protected Body Launch(SceneObject bullet, Vector3 direction, Vector3 target)
    {
        var muzzle = bulletStartPoint.Position;
        var body = bullet.Require<Body>();
        body.Velocity = direction * CalculateLaunchSpeed(Vector3.Distance(target, muzzle), MathF.Abs(muzzle.Y), -Physics.Gravity.Y);
        SpawnMgr.SpawnAt(shotEffectPrefab, bulletStartPoint);
        animTran.KillTweens();
        animTran.LocalMoveTo(new Vector3(0, 0, -recoilAnimDis), 0.4f * recoilAnimDuration)
            .Then(() => animTran.LocalMoveTo(Vector3.Zero, 0.6f * recoilAnimDuration));
        shootCDCount = 0;
        return body;
    }
}
