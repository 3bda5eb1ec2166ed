namespace Fernhallow.Game;

/// <summary>Fires one bullet for each press, at most once in an interval. The bullet has to move itself.</summary>
public class QMWGunProp : QMWHoldProp
{
    public SceneObject shootPoint = null!;

    /// <summary>Carried only: nothing reads it.</summary>
    public bool automatic;

    public float shootInterval = 1;
    public SceneObject? bulletPrefab;
    public SceneObject? shootEffectPrefab;
    public BoundEvent onShoot = new();

    /// <summary>Seconds since the last shot.</summary>
    public float shootIntervalCount;

    public override bool OnInteractStay(InteractComp interactor) => true;

    public override void OnInteractFinish(InteractComp interactor)
    {
        if (shootIntervalCount < shootInterval)
        {
            return;
        }

        shootIntervalCount = 0;
        base.OnInteractFinish(interactor);
        onShoot.Invoke();
        SpawnMgr.SpawnAt(bulletPrefab, shootPoint);
        SpawnMgr.SpawnAt(shootEffectPrefab, shootPoint);
    }

    protected override void OnUpdate() => shootIntervalCount += Clock.DeltaTime;
}
