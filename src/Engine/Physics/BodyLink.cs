/*
 * Carries poses and speeds between a scene object and the solver's rigid body. Game changes set
 * marks and queue the link in simulation.Touched; BeforeSolve hands them over, AfterSolve reads a
 * dynamic body's result, and Show writes a blend of the last two poses to the object. A kinematic
 * body goes the other way only: Follow gives it the speed that takes it to its object. Enter must
 * come first, as it sets the simulation and Native; without Native, speeds are kept in fields and
 * most calls do nothing.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>Keeps a body's scene object and its counterpart in the solver in agreement.</summary>
internal sealed class BodyLink(Body body)
{
    // A kinematic body that covers more than this in one step has been put somewhere else, not moved.
    private const float LongestStride = 3;

    /// <summary>
    /// A part may be listed here before the solver has its shape; Reshape adds it.
    /// </summary>
    private readonly List<ColliderProxy> parts = [];
    private Simulation simulation = null!;
    /// <summary>
    /// The first two hold the speeds while there is no Native. The other two add up the pushes
    /// since the last step.
    /// </summary>
    private Vector3 velocity, spin, acceleration, spinAcceleration;
    /// <summary>
    /// These are poses of the object's origin, not of the mass centre: the newest, the one a step
    /// earlier, and the one last written to the object. AdoptMove detects a move by the game as a
    /// difference from shown.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) pose, previous, shown;
    private bool moved, reshaped, queued;
    /// <summary>
    /// The thinnest part, but at least 0.02. AfterSolve compares it with the distance covered in a
    /// step.
    /// </summary>
    private float thickness;

    public Body Body => body;

    public RigidBody? Native { get; private set; }

    public MassLayout Layout { get; private set; } = MassLayout.Ball;

    /// <summary>The joints that hold or name this body.</summary>
    public List<Joint> Joints { get; } = [];

    public (Vector3 Position, Quaternion Rotation) Pose
    {
        get
        {
            if (Native == null || body.IsKinematic)
                return (body.Object.Position, body.Object.Rotation);
            // A move made since the last step must count already, or the caller would get the old
            // place.
            AdoptMove();
            return pose;
        }
    }

    public Vector3 Velocity
    {
        get => Native == null ? velocity : Native.Data.Velocity;
        set
        {
            // An equal value must stop here: BeforeSolve adds even a zero acceleration, and
            // passing that on to the solver's setter would restart the countdown to sleep in every
            // step.
            if (body.IsKinematic || value == Velocity || !value.IsSound)
                return;
            velocity = value;
            Native?.Velocity = value;
        }
    }

    public Vector3 Spin
    {
        get => Native == null ? spin : Native.Data.AngularVelocity;
        set
        {
            if (body.IsKinematic || value == Spin || !value.IsSound)
                return;
            spin = value;
            Native?.AngularVelocity = value;
        }
    }

    // With nothing to hold it up, pull it down or push it, a body lying in a carried tray goes where the tray goes.
    private bool IsAdrift => parts.Count == 0 && Joints.Count == 0 && !body.UseGravity;

    public void Enter()
    {
        simulation = Simulation.Current;
        Native = simulation.World.CreateRigidBody();
        Native.Tag = this;
        Native.DeactivationThreshold = (0.15f, 0.08f);
        Native.DeactivationTime = TimeSpan.FromSeconds(0.6);
        Native.BeginCollide += simulation.Collisions.Begin;
        body.Object.OwnBody = body;
        body.Object.Moved += OnMoved;
        Jump();
        // Comes before the speeds are restored, because a change of motion type sets them to zero.
        ApplySettings();
        if (!body.IsKinematic)
        {
            Native.Velocity = velocity;
            Native.AngularVelocity = spin;
        }

        // Comes last: a collider joins this body only once OwnBody and Native are set.
        body.Object.RefreshColliders();
    }

    public void Leave()
    {
        if (Native == null)
            return;
        (velocity, spin) = (Velocity, Spin);
        (acceleration, spinAcceleration) = (default, default);
        RebuildJoints();
        simulation.Remove(Native);
        Native = null;
        // Each part forgets its owner before the list is emptied, and marks itself to be placed
        // anew, with another body or as static.
        parts.ForEach(part => part.Orphan());
        parts.Clear();
        body.Object.OwnBody = null;
        body.Object.Moved -= OnMoved;
        body.Object.RefreshColliders();
    }

    public void ApplySettings()
    {
        if (Native == null)
            return;
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native.MotionType != motion)
        {
            Native.MotionType = motion;
            Native.Velocity = JVector.Zero;
            Native.AngularVelocity = JVector.Zero;
            Jump();
        }

        // A step of 0 switches off damping and the gravity lead for kinematic bodies.
        var step = body.IsKinematic ? 0 : Clock.FixedStep;
        // Turns a share per second into a share per step: with a step of 0.02, damping 0.5 becomes
        // 0.01.
        Native.Damping = (Math.Clamp(body.LinearDamping * step, 0, 1), Math.Clamp(body.AngularDamping * step, 0, 1));
        // The cast relies on Freeze using the same bits as MotionAxes; keep the two in line.
        Native.AllowedMotion = body.IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)body.Frozen;
        Native.AffectedByGravity = body.UseGravity;
        Native.SetMassInertia(Layout.Inertia * body.Mass, body.Mass);

        // The solver works out gravity a step ahead, and would otherwise be a step late with the change.
        var falls = body.UseGravity && !body.Frozen.HasFlag(Freeze.PositionY);
        Native.Data.DeltaVelocity = falls ? Physics.Gravity * step : Vector3.Zero;
        Native.SetActivationState(true);
        RebuildJoints();
    }

    public void Attach(ColliderProxy part)
    {
        parts.Add(part);
        // The shape is added in BeforeSolve, so that many changes cost one new mass layout.
        reshaped = true;
        Queue();
    }

    public void Detach(ColliderProxy part)
    {
        if (!parts.Remove(part))
            return;
        // A part attached since the last step has no shape in the solver yet, so there is nothing
        // to take out.
        if (part.Shape!.RigidBody != null)
        {
            Simulation.WakeNeighbours(Native!);
            Native!.RemoveShape(part.Shape, MassInertiaUpdateMode.Preserve);
        }

        reshaped = true;
        Queue();
    }

    public void Accelerate(Vector3 linear, Vector3 angular)
    {
        if (Native != null)
        {
            acceleration += linear;
            spinAcceleration += angular;
            Queue();
        }
    }

    /// <summary>Writes past the solver's setter, which would restart the countdown to sleep.</summary>
    public void Weigh(float extraGravity)
    {
        // Acts at once and skips sleeping bodies, so that it wakes none.
        if (Native is { IsActive: true } && !body.IsKinematic)
            Native.Data.Velocity.Y -= extraGravity * Clock.FixedStep;
    }

    public Vector3 SpinFrom(Vector3 angularImpulse)
    {
        // The inertia is given in the body's own axes, so the impulse is turned into them, divided
        // and turned back. With a layout inertia of 0.4 and mass 2, an impulse of 1.6 gives 1.6 /
        // 0.8 = 2 radians per second.
        var rotation = Pose.Rotation;
        JSymmetricMatrix.Inverse(Layout.Inertia * body.Mass, out var inverse);
        var local = JVector.Transform(Vector3.Transform(angularImpulse, Quaternion.Conjugate(rotation)), inverse.ToMatrix());
        return Vector3.Transform(local, rotation);
    }

    /// <summary>Takes the object's pose as it is, without any motion.</summary>
    public void Jump()
    {
        if (Native == null)
            return;
        moved = false;
        // With both set to the same pose, Show has nothing to glide from.
        previous = shown = (body.Object.Position, body.Object.Rotation);
        Place(shown);
        if (body.IsKinematic)
        {
            Native.Velocity = JVector.Zero;
            Native.AngularVelocity = JVector.Zero;
        }
    }

    /// <summary>Hands the solver all that the game did to the body since the last step.</summary>
    public void BeforeSolve()
    {
        // Cleared even without Native, so that a body that left while queued can be queued again
        // after it returns.
        queued = false;
        if (Native == null)
            return;
        if (body.IsKinematic)
        {
            // Must precede Follow, which aims the mass centre and so needs the new layout.
            Reshape();
            Follow();
        }
        else
        {
            AdoptMove();
            Reshape();
            Velocity += acceleration * Clock.FixedStep;
            Spin += spinAcceleration * Clock.FixedStep;
        }

        (acceleration, spinAcceleration) = (default, default);
    }

    /// <summary>Reads what the solver made of a dynamic body.</summary>
    public void AfterSolve()
    {
        ref var data = ref Native!.Data;
        Quaternion rotation = data.Orientation;
        previous = pose;
        // The solver tracks the mass centre, so its turned offset is taken off. With the centre at
        // (0, 1, 0), no turn and the solver at height 5, the object stands at 4.
        pose = ((Vector3)data.Position - Vector3.Transform(Layout.Center, rotation), rotation);
        if (parts.Count > 0 && Vector3.DistanceSquared(previous.Position, pose.Position) > thickness * thickness)
            StopAtWalls();
    }

    /// <summary>Puts the object at a share of the way through the last step.</summary>
    public void Show(float share)
    {
        if (Native == null || body.IsKinematic)
            return;
        // Without this the write below would undo a move that the game has just made.
        AdoptMove();
        var wanted = share >= 1 || !body.Interpolate
            ? pose
            : (Vector3.Lerp(previous.Position, pose.Position, share), Quaternion.Lerp(previous.Rotation, pose.Rotation, share));
        if (wanted != shown)
        {
            shown = wanted;
            ShowAgain();
        }
    }

    public void ShowAgain() => simulation.Write(this, shown.Position, shown.Rotation);

    private void OnMoved()
    {
        // Sorts moves by who caused them. This link's own write is no news. When another body's
        // write carries this object along, a dynamic body is only noted as displaced, unless it is
        // adrift. Anything else counts as a real move.
        var writing = simulation.Writing;
        if (writing != null)
            simulation.Unread.Add(body.Object);
        if (writing == this)
            return;
        if (writing != null && !body.IsKinematic && !IsAdrift)
        {
            simulation.Displaced.Add(this);
            return;
        }

        moved = true;
        Queue();
    }

    private void Queue()
    {
        if (!queued)
        {
            queued = true;
            simulation.Touched.Add(this);
        }
    }

    // Position and rotation are taken apart: turning an interpolated object must not drag it back to where it is shown.
    private void AdoptMove()
    {
        if (!moved)
            return;
        moved = false;
        var (position, rotation) = (body.Object.Position, body.Object.Rotation);
        var wanted = pose;
        // Compares with shown, since that is where the object stood. With previous at 0, newest at
        // 1 and shown at 0.5, a mere turn leaves the newest at 1, while a move to 5 sets all three
        // to 5.
        if (Vector3.DistanceSquared(position, shown.Position) > 1e-9f)
            wanted.Position = previous.Position = shown.Position = position;
        // A quaternion and its negative are the same rotation, so the smaller of both differences
        // counts.
        if (MathF.Min((rotation - shown.Rotation).LengthSquared(), (rotation + shown.Rotation).LengthSquared()) > 1e-11f)
        {
            wanted.Rotation = previous.Rotation = shown.Rotation = rotation;
        }

        if (wanted != pose)
            Place(wanted);
    }

    private void Place((Vector3 Position, Quaternion Rotation) at)
    {
        // The rotation is kept as given, not normalised, so that Follow's exact comparison holds
        // for an object at rest.
        pose = at;
        Native!.Data.Position = at.Position + Vector3.Transform(Layout.Center, at.Rotation);
        Native.Orientation = Quaternion.Normalize(at.Rotation);
    }

    private void Follow()
    {
        var target = (body.Object.Position, body.Object.Rotation);
        moved = false;
        // The object stood still for a step: a speed left from the last one is cleared, and Jump
        // puts the solver exactly on the object.
        if (target == pose)
        {
            if (Velocity != Vector3.Zero || Spin != Vector3.Zero)
                Jump();
            return;
        }

        if (Vector3.Distance(target.Position, pose.Position) > LongestStride)
        {
            Jump();
            return;
        }

        pose = target;
        var turn = target.Rotation * Quaternion.Conjugate(Native!.Data.Orientation);
        // Flipping the sign takes the shorter way round. The length is the sine of half the angle.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        var center = target.Position + Vector3.Transform(Layout.Center, target.Rotation);
        // Measured from where the solver really is, so that small errors do not add up.
        Native.Velocity = (center - (Vector3)Native.Data.Position) / Clock.FixedStep;
        // A quarter turn has sine and W of 0.707, so the angle is 2 * 0.785 = 1.57, here divided
        // by the step. A tiny sine is left out to avoid dividing by zero.
        Native.AngularVelocity = sine < 1e-6f
            ? Vector3.Zero
            : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine / Clock.FixedStep);

        // It must be looked at again, to be stopped if the object then stands still.
        Queue();
    }

    private void Reshape()
    {
        if (!reshaped)
            return;
        reshaped = false;
        Native!.SetActivationState(true);
        if (parts.Count == 0)
            return;
        var layout = MassLayout.Of(parts);
        if (layout != Layout)
        {
            Layout = layout;
            Native.SetMassInertia(layout.Inertia * body.Mass, body.Mass);
            RebuildJoints();
        }

        thickness = float.MaxValue;
        foreach (var part in parts)
        {
            // The solver wants offsets from the mass centre: a part at height 1 with the centre at
            // 0.25 sits at 0.75. A shifted centre therefore touches all parts.
            part.Shape!.Solid = part.InOwner with { Center = part.InOwner.Center - layout.Center };
            // The bound shrinks as it goes: 0.5, 0.1 and 0.01 give 0.5, 0.1 and then 0.02.
            thickness = Math.Clamp(part.InOwner.Thickness, 0.02f, thickness);
        }

        // The mass centre may have shifted inside the body; placing it again keeps the object
        // where it was.
        Place(pose);
        foreach (var part in parts)
        {
            if (part.Shape!.RigidBody == null)
                Native.AddShape(part.Shape, MassInertiaUpdateMode.Preserve);
        }
    }

    // A body that outruns its own thickness is set back to just inside what it met; the next step makes that a true hit.
    private void StopAtWalls()
    {
        // Sweeps the path of the mass centre, not of the origin. On a hit only the position
        // changes; rotation and speed stay.
        var from = previous.Position + Vector3.Transform(Layout.Center, previous.Rotation);
        var path = (Vector3)Native!.Data.Position - from;
        if (Physics.SweepAgainstWalls(parts[0], from, path, thickness * 0.7f) is { } distance)
            Place((from + path.Normalized * distance - Vector3.Transform(Layout.Center, pose.Rotation), pose.Rotation));
    }

    private void RebuildJoints()
    {
        foreach (var joint in Joints)
            joint.Rebuild();
    }
}
