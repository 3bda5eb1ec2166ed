namespace Fernhallow.Game;

/// <summary>Lists what lies inside a box or sphere that serves as a shape only. Its scale and centre are not applied.</summary>
public class ObjectDetectArea : Component
{
    public Collider? collider;

    /// <summary>The object of each overlapping collider; null for a shape that is neither box nor sphere.</summary>
    public SceneObject[]? GetAreaObjs() => Overlap()?.Select(found => found.Object).ToArray();

    public List<T> GetAreaComp<T>() where T : class => [.. (Overlap() ?? []).Select(found => found.Get<T>()).OfType<T>()];

    protected override void OnCreate()
    {
        collider = Get<Collider>();
        collider?.Enabled = false;
    }

    private List<Collider>? Overlap() => collider switch
    {
        BoxCollider box => Physics.OverlapBox(Object.Position, box.Size / 2, Object.Rotation),
        SphereCollider sphere => Physics.OverlapSphere(Object.Position, sphere.Radius),
        _ => null,
    };
}
