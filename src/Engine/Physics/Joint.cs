using Jitter2.Dynamics.Constraints;

namespace Fernhallow.Engine;

/// <summary>How a joint lets one axis move.</summary>
public enum Motion
{
    Locked,
    Limited,
    Free,
}

/// <summary>A joint's motion along or round the three axes of its object.</summary>
public readonly record struct Motions(Motion X, Motion Y, Motion Z)
{
    public static Motions Locked => new(Motion.Locked, Motion.Locked, Motion.Locked);

    public static Motions Limited => new(Motion.Limited, Motion.Limited, Motion.Limited);

    public static Motions Free => new(Motion.Free, Motion.Free, Motion.Free);

    internal Motion this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;
}

/// <summary>
/// Ties the body of its object to another. At rest the two anchors coincide and the bodies are turned to each other as
/// they were when connected. Joined bodies do not collide.
/// </summary>
public sealed class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Simulation? simulation;
    private BodyLink? own, other;
    private (Quaternion Rotation, Vector3 Anchor)? rest;
    private bool queued;

    /// <summary>The other body. Without one the joint does nothing, unless it is <see cref="PinnedToWorld"/>.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            if (simulation != null)
            {
                Capture();
                Rebuild();
            }
        }
    }

    /// <summary>Without a connected body, the joint holds on to the place where it started.</summary>
    public bool PinnedToWorld { get; set => Change(ref field, value); }

    /// <summary>The held point, in this object's space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>
    /// Holds where the anchor lay when connected, as ragdolls and chains need, and not the connected object's origin.
    /// </summary>
    public bool KeepsOffset { get; set => Change(ref field, value); }

    public Motions Linear { get; set => Change(ref field, value); } = Motions.Free;

    public Motions Angular { get; set => Change(ref field, value); } = Motions.Free;

    /// <summary>How far a limited axis may slide either way.</summary>
    public float LinearLimit { get; set => Change(ref field, value); }

    /// <summary>How many degrees each limited axis may turn either way.</summary>
    public Vector3 AngularLimit { get; set => Change(ref field, value); } = new(45);

    public Drive LinearDrive { get; set => Change(ref field, value); }

    public Drive AngularDrive { get; set => Change(ref field, value); }

    /// <summary>A door or crank: turns freely round one axis through the anchor, on a body or on the world.</summary>
    public static Joint Hinge(Axis axis, Vector3 anchor = default, Body? on = null) => new()
    {
        Connected = on,
        PinnedToWorld = on == null,
        KeepsOffset = true,
        Anchor = anchor,
        Linear = Motions.Locked,
        Angular = new Motions(Turns(axis == Axis.X), Turns(axis == Axis.Y), Turns(axis == Axis.Z)),
    };

    /// <summary>A limb or chain link: swings round the anchor by at most so many degrees, on a body or on the world.</summary>
    public static Joint Socket(Body? on, Vector3 anchor = default, float swing = 180) => new()
    {
        Connected = on,
        PinnedToWorld = on == null,
        KeepsOffset = true,
        Anchor = anchor,
        Linear = Motions.Locked,
        Angular = swing < 180 ? Motions.Limited : Motions.Free,
        AngularLimit = new Vector3(swing),
    };

    protected internal override int StepOrder => Physics.StepOrder;

    internal bool Joins(BodyLink link) => constraints.Count > 0 && (link == own || link == other);

    /// <summary>Lets go at once, and takes hold again before the next step if it still can.</summary>
    internal void Rebuild()
    {
        if (simulation == null)
            return;
        foreach (var constraint in constraints)
        {
            simulation.World.Remove(constraint);
        }

        constraints.Clear();
        if (!queued)
        {
            queued = true;
            simulation.StaleJoints.Add(this);
        }
    }

    internal void Build()
    {
        queued = false;
        var live = IsRunning;
        Listen(ref own, live ? Object.Get<Body>() : null);
        Listen(ref other, live && Connected.IsAlive() ? Connected : null);
        var far = Connected == null && PinnedToWorld ? simulation!.World.NullBody : other?.Native;
        if (own?.Native == null || far == null || own == other)
            return;
        var (rotation, held) = rest!.Value;
        var farAnchor = other == null
            ? held
            : (KeepsOffset ? held : Vector3.Zero) * other.Body.Object.WorldScale - other.Layout.Center;
        var nearAnchor = Anchor * Object.WorldScale - own.Layout.Center;
        new JointBuilder(this, own.Native, far, constraints).Build(nearAnchor, farAnchor, rotation);
    }

    protected override void OnEnable()
    {
        simulation = Simulation.Current;
        if (rest == null)
            Capture();
        Rebuild();
    }

    protected override void OnDisable() => Rebuild();

    private static Motion Turns(bool free) => free ? Motion.Free : Motion.Locked;

    private void Capture()
    {
        var anchor = Object.Position + Vector3.Transform(Anchor * Object.WorldScale, Object.Rotation);
        if (!Connected.IsAlive())
        {
            rest = (Object.Rotation, anchor);
            return;
        }

        var back = Quaternion.Conjugate(Connected.Object.Rotation);
        var scale = Vector3.Max(Vector3.Abs(Connected.Object.WorldScale), new Vector3(1e-4f));
        rest = (back * Object.Rotation, Vector3.Transform(anchor - Connected.Object.Position, back) / scale);
    }

    private void Listen(ref BodyLink? link, Body? body)
    {
        if (link == body?.Link)
            return;
        link?.Joints.Remove(this);
        link?.Body.WakeUp();
        link = body?.Link;
        link?.Joints.Add(this);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Rebuild();
        }
    }
}
