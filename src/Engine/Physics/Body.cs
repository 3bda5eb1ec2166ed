namespace Fernhallow.Engine;

/// <summary>How a push is measured.</summary>
public enum Push
{
    /// <summary>A force that acts for one step.</summary>
    Force,

    /// <summary>The same, whatever the mass.</summary>
    Acceleration,

    /// <summary>A kick, felt at once.</summary>
    Impulse,

    /// <summary>The same, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>World axes along or round which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    Tilt = RotationX | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Hands its object to the solver. Moving the object of a dynamic body teleports it; a kinematic body follows its object
/// and pushes others with the speed of that motion.
/// </summary>
public sealed class Body : Component
{
    private BodyLink? link;

    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-4f)); } = 1;

    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float LinearDamping { get; set => Change(ref field, value); }

    /// <summary>The share of its spin that the body loses per second. Round things need some, or they roll for ever.</summary>
    public float AngularDamping { get; set => Change(ref field, value); }

    public Freeze Frozen { get; set => Change(ref field, value); }

    /// <summary>Between steps the object of a dynamic body glides from its last pose to its newest.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Ignored when set on a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => Link.Velocity;
        set => Link.Velocity = value;
    }

    /// <summary>In radians per second, round the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Link.Spin;
        set => Link.Spin = value;
    }

    /// <summary>Where the solver has the object, without interpolation. Setting it moves the object as well.</summary>
    public Vector3 Position
    {
        get => Link.Pose.Position;
        set => Object.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => Link.Pose.Rotation;
        set => Object.Rotation = value;
    }

    public bool IsSleeping => link?.Native is { IsActive: false };

    protected internal override int StepOrder => Physics.StepOrder;

    internal bool InWorld => link?.Native != null;

    internal BodyLink Link => link ??= new BodyLink(this);

    /// <summary>
    /// Jumps to a pose: nothing is pushed on the way and no frame shows it in between. A dynamic body keeps its speed.
    /// </summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Object.SetPose(position, rotation);
        Link.Jump();
    }

    public void Stop()
    {
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
    }

    public void WakeUp() => link?.Native?.SetActivationState(true);

    public void AddForce(Vector3 force, Push push = Push.Force)
    {
        var change = push is Push.Force or Push.Impulse ? force / Mass : force;
        if (push is Push.Force or Push.Acceleration)
        {
            Link.Accelerate(change, Vector3.Zero);
        }
        else
        {
            Velocity += change;
        }
    }

    /// <summary>
    /// A further downward acceleration for one step. Like gravity, and unlike a force, it lets the body fall asleep.
    /// </summary>
    public void AddGravity(float acceleration) => Link.Weigh(acceleration);

    /// <summary>Pushes at a point of the world, which also sets the body spinning.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        AddForce(force, push);
        var torque = Vector3.Cross(point - Position, push is Push.Force or Push.Impulse ? force : force * Mass);
        AddTorque(torque, push is Push.Force or Push.Acceleration ? Push.Force : Push.Impulse);
    }

    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        var change = push is Push.Force or Push.Impulse ? Link.SpinFrom(torque) : torque;
        if (push is Push.Force or Push.Acceleration)
        {
            Link.Accelerate(Vector3.Zero, change);
        }
        else
        {
            AngularVelocity += change;
        }
    }

    /// <summary>
    /// Pushes away from a blast, fading to nothing at the radius. The lift aims it as if the blast lay that much lower.
    /// </summary>
    public void AddBlast(float force, Vector3 origin, float radius, float lift = 0, Push push = Push.Force)
    {
        var away = Position - origin;
        var share = radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1;
        AddForce((away + Vector3.UnitY * lift).Normalized * (force * share), push);
    }

    protected override void OnEnable() => Link.Enter();

    protected override void OnDisable() => link?.Leave();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            link?.ApplySettings();
        }
    }
}
