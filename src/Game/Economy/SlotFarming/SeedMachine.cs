/*
 * Turns vegetables in one detection area into seeds in another. DestoryAllVegetableObjInArea sends
 * each vegetable flying to inputPoint, and the landing callback runs GenerateSeedInArea before
 * destroying it. That method tops up a Seed of the same crop, or spawns a new one at outputPoint.
 */
namespace Fernhallow.Game;

/// <summary>Sucks in the vegetables of its first area and heaps up their seeds in its second.</summary>
public class SeedMachine : Component
{
    public SceneObject outputPoint = null!;
    public float flyTime = 0.6f;
    public Ease flyEase;

    /// <summary>Each flight starts within this many milliseconds.</summary>
    public int maxFlyDelay = 800;

    public ObjectDetectArea? vegeDetectArea;
    public ObjectDetectArea? seedDetectArea;

    /// <summary>The mouth; without one, vegetables vanish for nothing.</summary>
    public SceneObject? inputPoint;

    public List<Vegetable> GetAreaVegetable() => vegeDetectArea?.GetAreaComp<Vegetable>() ?? [];

    public List<Seed> GetAreaSeed() => seedDetectArea?.GetAreaComp<Seed>() ?? [];

    public void ChangeAllVegetableInAreaToSeed() => DestoryAllVegetableObjInArea();

    public void DestoryAllVegetableObjInArea()
    {
        foreach (var vegetable in GetAreaVegetable())
        {
            if (inputPoint is null)
            {
                vegetable.Object.Destroy();
                continue;
            }

            Flight.Into(inputPoint, vegetable.Object, maxFlyDelay, flyTime, flyEase, () =>
            {
                // Must come before the destruction, as the name and seedPrefab are read from the
                // vegetable.
                GenerateSeedInArea(vegetable);
                vegetable.Object.Destroy();
            });
        }
    }

    public void GenerateSeedInArea(Vegetable vege)
    {
        // Checked on landing, since the vegetable may have gone during its flight.
        if (vege.IsGone() || vege.vegetableName.Length == 0 || vege.seedPrefab is null)
        {
            return;
        }

        // A heap of 3 seeds grows to 6 here. Without a second area the search finds nothing, so
        // each vegetable spawns its own item.
        if (GetAreaSeed().Find(seed => CropOf(seed) == vege.vegetableName) is { } heap)
        {
            heap.AddVegeSeed();
        }
        else
        {
            SpawnMgr.SpawnAt(vege.seedPrefab, outputPoint.Position);
        }
    }

    protected override void OnCreate()
    {
        // The order of the children decides the roles: the first area takes vegetables, the second
        // holds seeds.
        var areas = Object.GetAllInChildren<ObjectDetectArea>();
        vegeDetectArea = areas.ElementAtOrDefault(0);
        seedDetectArea = areas.ElementAtOrDefault(1);
        Enabled = vegeDetectArea is not null;
    }

    private static string? CropOf(Seed seed) =>
        seed.glowingPrefab?.Get<GlowingSeed>()?.vegetablePrefab?.Get<Vegetable>()?.vegetableName;
}
