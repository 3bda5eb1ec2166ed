/*
 * Once ripeProcess reaches 1, leaves its slot and starts a routine that spawns giant or plain
 * vegetables until spawnNum reaches FloodSize, then destroys itself.
 */
namespace Fernhallow.Game;

/// <summary>A seed gone wrong: when ripe it floods its surroundings with vegetables.</summary>
public class BugGlowingSeed : GlowingSeed
{
    private const int FloodSize = 250;

    public int spawnNum;

    protected override float FirstScale => 0;

    protected override void Ripen()
    {
        // A spawnNum above zero means a flood has begun, so no second one starts.
        if (spawnNum > 0 || ripeProcess < 1)
        {
            return;
        }

        // Read before RemovedFrom detaches the seed, because the giant branch still has to notify
        // the slot.
        var slot = attachedPlace as FarmSlot;
        if (attachedPlace is not null)
        {
            RemovedFrom(null);
        }

        if (TryGatherGiant())
        {
            StartRoutine(Flood(gaintVegetablePrefab!));
            slot?.OnSeedGrowingSuccess();
        }
        else if (vegetablePrefab is not null)
        {
            StartRoutine(Flood(vegetablePrefab));
        }
    }

    private IEnumerable<Wait> Flood(SceneObject template)
    {
        while (spawnNum < FloodSize)
        {
            spawnNum++;
            SpawnMgr.SpawnAt(template, Object);
            yield return Wait.Seconds(0.01f);
        }

        Object.Destroy();
    }
}
