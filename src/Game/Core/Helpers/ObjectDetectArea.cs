namespace Fernhallow.Game;

/// <summary>Lists what lies inside a box or sphere that serves as a shape only. Its scale and centre are not applied.</summary>
public class ObjectDetectArea : Component
{
    public Collider? collider;

    private readonly List<Collider> overlapping = [];

    /// <summary>The object of each overlapping collider; null for a shape that is neither box nor sphere.</summary>
    public SceneObject[]? GetAreaObjs() => Overlap()?.Select(found => found.Object).ToArray();

    /// <summary>A list that is passed in is cleared and reused.</summary>
    public List<T> GetAreaComp<T>(List<T>? into = null) where T : class
    {
        (into ??= []).Clear();
        foreach (var found in Overlap() ?? overlapping)
        {
            if (found.Get<T>() is { } component)
                into.Add(component);
        }
        return into;
    }

    protected override void OnCreate()
    {
        collider = Get<Collider>();
        collider?.Enabled = false;
    }

    private List<Collider>? Overlap() => collider switch
    {
        BoxCollider box => Physics.OverlapBox(Object.Position, box.Size / 2, Object.Rotation, into: overlapping),
        SphereCollider sphere => Physics.OverlapSphere(Object.Position, sphere.Radius, into: overlapping),
        _ => null,
    };
}
