/*
 * Counts frame time while enabled and, once delayTime is reached, spawns the effect at the object
 * and then destroys it.
 */
namespace Fernhallow.Game;

/// <summary>Ends its object a while after it was enabled.</summary>
public class DelayDestorySelf : Component
{
    public float delayTime = 2;
    public SceneObject? destroyEffectPrefab;
    public float delayTimeCount;

    public void DestorySelf()
    {
        // Tweens are ended first, so none goes on working on a destroyed object.
        Object.KillTweens();
        Object.Destroy();
    }

    /// <summary>
    /// Enabling again restarts the full delay.
    /// </summary>
    protected override void OnEnable() => delayTimeCount = 0;

    protected override void OnUpdate()
    {
        delayTimeCount += Clock.DeltaTime;
        if (delayTimeCount < delayTime)
        {
            return;
        }

        SpawnMgr.SpawnAt(destroyEffectPrefab, Object);

        DestorySelf();
    }
}
