namespace Fernhallow.Game;

/// <summary>Stacks the contest's logs into a heap three rows high that grows to both sides.</summary>
public class GameLogPile : Component
{
    private const float RowStep = 0.8660254f;

    public float diameter = 0.95f;

    /// <summary>Turns the layout's rows, which run along +z, into the pile's own up.</summary>
    public Vector3 posMultiplier = new(1, 1, -1);

    public List<SceneObject> logs = [];
    public QMWLossySlot? lossySlot;

    public void AddLogToPile(SceneObject log)
    {
        logs.Add(log);
        log.Require<KiboGameLog>().isStacked = true;
        log.KillTweens();
        log.Get<Body>()?.KillTweens();
        log.Parent = Object;
        log.Get<QMWFocusable>()?.isFocusable = false;
        if (log.Get<PickableObject>() is { } pickable)
        {
            pickable.SetPhysicActive(false);
            pickable.SetPhysicActiveBaseImpl(false);
        }
        foreach (var collider in log.GetAllInChildren<Collider>())
            (collider.IsTrigger, collider.Enabled) = (false, true);
        (log.LocalPosition, log.LocalRotation) = (CalculatePosition(logs.Count - 1) * posMultiplier, Quaternion.Identity);

        // Laid there, not swung there: it must not sweep the player off their feet.
        log.Get<Body>()?.Teleport(log.Position, log.Rotation);
    }

    /// <summary>The first three make a triangle; each further three lean on it, to the left and to the right in turn.</summary>
    public Vector3 CalculatePosition(int index)
    {
        var (group, row) = Math.DivRem(index, 3);
        if (group == 0)
            return (index < 2 ? new Vector3(index - 0.5f, 0, 0.5f) : new Vector3(0, 0, 0.5f + RowStep)) * diameter;
        float side = group % 2 == 0 ? 1 : -1, outward = (group - 1) / 2 + 1.5f - row / 2f;
        return new Vector3(side * outward, 0, 0.5f + RowStep * row) * diameter;
    }

    protected override void OnCreate()
    {
        lossySlot?.extraAcceptConds.Add(item => item.Has<KiboGameLog>());
        lossySlot?.acceptItemCallbacks += (_, item) => AddLogToPile(item.Object);
    }
}
