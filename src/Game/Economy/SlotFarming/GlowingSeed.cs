/*
 * Grows a seed by scaling it up frame by frame, then replaces it with its yield. OnUpdate advances
 * ripeTimeCount and, once ripeTime is reached, calls Ripen, which takes the seed out of its slot,
 * lets ChooseYield pick the giant or the plain template, and places the spawned object in that
 * same slot. A giant costs the matching vegetables around it, which TryGatherGiant destroys first.
 */
namespace Fernhallow.Game;

/// <summary>A planted seed that swells in its slot and turns into a vegetable, or, among eight of its kind, into a giant.</summary>
public class GlowingSeed : PickableObject
{
    private const int VegetablesForGiant = 8;

    private static readonly Vector3 Neighbourhood = new(4, 5, 4);

    public SceneObject? vegetablePrefab;
    public SceneObject? gaintVegetablePrefab;

    /// <summary>The vegetable that must fill the slots around for a giant; empty for never.</summary>
    public string gaintCondVegetableName = "";

    public float ripeTime = 1;
    public float ripeProcess;

    /// <summary>It ripens only while this is set.</summary>
    public bool isInGlowingCondition;

    /// <summary>The size of the fresh seed, and its head start in seconds.</summary>
    public float startScale = 0.2f;

    public SceneObject? ripeEffectPrefab;
    public SceneObject? gaintRipeEffectPrefab;

    /// <summary>Ripen at once.</summary>
    public bool debugMode;

    public float ripeTimeCount;
    [NotCopied] public List<Collider> colliders = [];

    protected virtual float FirstScale => startScale;

    public override bool CheckFocusCond(InteractComp interactor) => false;

    public bool CheckGaintVegetableCond(out List<Vegetable> vegetableList)
    {
        vegetableList = [];
        colliders = Physics.OverlapBox(Object.Position, Neighbourhood, Object.Rotation, Layers.FarmLand);
        foreach (var hit in colliders)
        {
            // A collider without a FarmSlot, or with an empty one, ends in null, which never
            // equals the name, so it is skipped.
            var vegetable = hit.Get<FarmSlot>()?.holdItem?.Object.Get<Vegetable>();
            if (vegetable?.vegetableName == gaintCondVegetableName)
            {
                vegetableList.Add(vegetable);
                Log.Info(hit.Object.Name);
                // Stops at the eighth match, so a ninth neighbour is left alone. When the result
                // is false, the list holds the fewer matches found.
                if (vegetableList.Count == VegetablesForGiant)
                {
                    return true;
                }
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The scale doubles as seconds: with 0.2 and a ripeTime of 1, 0.8 seconds of growing
        // remain.
        ripeTimeCount = startScale;
        Object.LocalScale = new Vector3(FirstScale);
    }

    protected override void OnUpdate()
    {
        if (!isInGlowingCondition)
        {
            return;
        }

        ripeTimeCount += Clock.DeltaTime;
        ripeProcess = Maths.Clamp01(ripeTimeCount / ripeTime);
        Object.LocalScale = new Vector3(Maths.Lerp(FirstScale, 1, ripeProcess));
        // debugMode still waits for isInGlowingCondition, because the return above comes first.
        if (ripeProcess >= 1 || debugMode)
        {
            Ripen();
        }
    }

    protected virtual void Ripen()
    {
        if (attachedPlace is { } slot)
        {
            // The slot was captured above, so the yield can go into the place that the seed leaves
            // here.
            RemovedFrom(null);
            if (ChooseYield() is { } template)
            {
                var vegetable = SpawnMgr.SpawnAt(template, Object)!;
                vegetable.Require<PickableObject>().PlacedTo(null, slot);
                vegetable.Rotation = Object.Rotation;
                (slot as FarmSlot)?.OnSeedGrowingSuccess();
            }
        }

        Object.Destroy();
    }

    /// <summary>Swallows the eight vegetables around when they make a giant.</summary>
    protected bool TryGatherGiant()
    {
        // The prefab is tested before anything is swallowed, so a seed without a giant template
        // costs no vegetables.
        if (gaintCondVegetableName.Length == 0 || !CheckGaintVegetableCond(out var vegetables) || gaintVegetablePrefab is null)
        {
            return false;
        }

        foreach (var vegetable in vegetables)
        {
            vegetable.Require<PickableObject>().RemovedFrom(null);
            vegetable.Object.Destroy();
        }

        SpawnMgr.SpawnAt(gaintRipeEffectPrefab, Object);
        return true;
    }

    /// <summary>
    /// Null when no giant forms and vegetablePrefab is unset; Ripen then destroys the seed and
    /// leaves no yield.
    /// </summary>
    private SceneObject? ChooseYield()
    {
        if (TryGatherGiant())
        {
            return gaintVegetablePrefab;
        }

        if (vegetablePrefab is not null)
        {
            SpawnMgr.SpawnAt(ripeEffectPrefab, Object);
            Log.Info(vegetablePrefab.Name + "PlaceTo");
        }

        return vegetablePrefab;
    }
}
