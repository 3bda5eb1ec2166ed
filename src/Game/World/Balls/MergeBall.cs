namespace Fernhallow.Game;

/// <summary>Two of the same level that touch become one of the next.</summary>
public class MergeBall : Ball
{
    private const int HighestMerging = 2000;

    /// <summary>The ball's level, and a tenth of its score.</summary>
    public int mergeIndex;

    public SceneObject? evolutionPrefab;
    public List<SceneObject> evolutionEffects = [];
    public Vector3 lastVelocity, lastAngularVelocity;

    /// <summary>The speed at which the merged ball leaves; 0 keeps the faster ball's.</summary>
    public float mergeResetSpeed = 20;

    [NotCopied] public bool canMerge;

    private Body rb = null!;

    // The faster ball merges; at equal speeds the one that hears of the touch first.
    public override void OnHitBall(Ball hitBall)
    {
        base.OnHitBall(hitBall);
        if (canMerge && mergeIndex <= HighestMerging && evolutionPrefab is not null && !Object.IsDoomed
            && hitBall is MergeBall { Object.IsDoomed: false } other && other.GetType() == typeof(MergeBall)
            && other.mergeIndex == mergeIndex && lastVelocity.Length() >= other.lastVelocity.Length())
            Merge(other, evolutionPrefab);
    }

    protected override void OnCreate()
    {
        rb = Require<Body>();
        Clock.After(0, () => canMerge = true, this);
    }

    protected override void OnFixedStep() => (lastVelocity, lastAngularVelocity) = (rb.Velocity, rb.AngularVelocity);

    private void Merge(MergeBall other, SceneObject evolution)
    {
        Log.Info("Merge");
        evolutionEffects.ForEach(effect => SpawnMgr.SpawnAt(effect, other.Object.Position));
        other.Object.Destroy();
        var merged = SpawnMgr.SpawnGameObject(evolution, Object.Position, Object.Rotation).Require<Body>();
        merged.Velocity = mergeResetSpeed == 0 ? lastVelocity : lastVelocity.Normalized * mergeResetSpeed;
        merged.AngularVelocity = lastAngularVelocity;
        Object.Destroy();
    }
}
