/*
 * Spawns a toy at its own pose and watches how far that toy strays. OnUpdate makes the first
 * spawn, then starts a delay once the distance exceeds the trigger, and Reload swaps the toy when
 * the delay has passed.
 */
namespace Fernhallow.Game;

/// <summary>Keeps a toy at its spot: some time after it has been moved, a fresh one takes its place.</summary>
public class KiboAutoReloadWhenOutOfRange : Component
{
    /// <summary>Farther from the spot than this counts as moved.</summary>
    public float reloadTriggerDis = 0.1f;

    public float reloadDelayTime = 30;
    public SceneObject reloadPrefab = null!;
    public bool needReload;
    public SceneObject? reloadObjInstance;
    public float reloadDelayTimeCount;
    public bool isInitReloaded;

    public void TryInitReload()
    {
        // Polled each frame until this peer is a server or a client, then done once only.
        if (isInitReloaded || !(Network.IsServer || Network.IsClient))
            return;
        isInitReloaded = true;
        Reload();
    }

    public void Reload()
    {
        if (reloadObjInstance.IsAlive())
        {
            // Whoever holds or pulls the old toy is made to let go before it is destroyed.
            reloadObjInstance.Get<PickableObject>()?.picker.IfAlive()?.Drop();
            reloadObjInstance.GetInChildren<PullableObject>()?.puller.IfAlive()?.RestPull();
            reloadObjInstance.Destroy();
        }
        reloadObjInstance = SpawnMgr.SpawnGameObject(reloadPrefab, Object.Position, Object.Rotation);
        needReload = false;
    }

    protected override void OnUpdate()
    {
        TryInitReload();
        // Once set, needReload holds until Reload, so carrying the toy back does not cancel the
        // swap.
        if (!needReload && reloadObjInstance.IsAlive()
            && Vector3.Distance(reloadObjInstance.Position, Object.Position) > reloadTriggerDis)
            (needReload, reloadDelayTimeCount) = (true, 0);
        if (needReload && (reloadDelayTimeCount += Clock.DeltaTime) > reloadDelayTime)
            Reload();
    }
}
