namespace Fernhallow.Engine;

/// <summary>
/// A volume that blocks, or as a trigger only notices. It joins the nearest body above it; without one it is static.
/// </summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                proxy?.Rearm();
            }
        }
    }

    public Surface Surface
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                proxy?.Shape?.RefreshSurfaces();
            }
        }
    } = Surface.Plain;

    /// <summary>The body that this collider is part of, if any.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Object; holder != null; holder = holder.Parent)
            {
                if ((holder.IsActive ? holder.OwnBody : holder.Get<Body>()) is { } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The world-space box round the volume as it stands now, enabled or not.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = InWorld().Box();
            return new Bounds(box.Center, box.Max - box.Min);
        }
    }

    protected internal override int StepOrder => Physics.StepOrder;

    internal void Refresh() => proxy?.Changed();

    /// <summary>The point of the volume that is nearest to the given one; that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => InWorld().ClosestTo(point);

    internal Solid InWorld()
    {
        var scale = Object.WorldScale;
        return (Outline(Vector3.Abs(scale)) with { Center = Center * scale }).PlacedAt(Object.Position, Object.Rotation);
    }

    /// <summary>
    /// The volume relative to an ancestor's pose. Local values only, so that moving the ancestor changes no digit.
    /// </summary>
    internal Solid Within(SceneObject ancestor)
    {
        var (center, rotation, scale) = (Center, Quaternion.Identity, Vector3.One);
        for (var link = Object; link != ancestor; link = link.Parent!)
        {
            center = link.LocalPosition + Vector3.Transform(center * link.LocalScale, link.LocalRotation);
            rotation = link.LocalRotation * rotation;
            scale *= link.LocalScale;
        }

        var outline = Outline(Vector3.Abs(scale * ancestor.WorldScale));
        return outline with { Center = center * ancestor.WorldScale, Rotation = rotation * outline.Rotation };
    }

    protected override void OnEnable() => (proxy ??= new ColliderProxy(this)).Switch(on: true);

    protected override void OnDisable() => proxy?.Switch(on: false);

    protected override void OnParentChanged() => Refresh();

    protected override void OnDestroy() => proxy?.Forget();

    /// <summary>The volume round the origin at a given (positive) scale.</summary>
    private protected abstract Solid Outline(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            proxy?.Changed();
        }
    }
}
