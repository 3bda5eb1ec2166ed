/*
 * Checks the resource area once a frame and destroys the minerals found there, with one effect at
 * the fixed point for each of them.
 */
namespace Fernhallow.Game;

/// <summary>Crushes every mineral that lies in its area.</summary>
public class KiboRockCrasher : Component
{
    public ResourceArea resourceArea = null!;
    public SceneObject? crashEffectPrefab;
    public SceneObject? crashEffectPoint;

    protected override void OnUpdate()
    {
        // An empty area ends the frame early, without a search for minerals.
        if (resourceArea.AreaItems.Count == 0)
        {
            return;
        }

        foreach (var mineral in resourceArea.GetResourcesOfComp<KiboMineral>(-1))
        {
            mineral.Object.Destroy();
            if (crashEffectPoint is not null)
            {
                SpawnMgr.SpawnAt(crashEffectPrefab, crashEffectPoint);
            }
        }
    }
}
