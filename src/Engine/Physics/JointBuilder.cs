/*
 * Poses the near body at rest for a moment, makes the constraints that hold its position and then
 * its rotation against the far body, and puts its real orientation back. Every constraint goes
 * through Add, which also appends it to the list that the joint passed in. Joint.Rebuild takes the
 * constraints in that list out of the world, so one made any other way would outlive its joint.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>Turns a joint's settings into the solver's constraints.</summary>
internal readonly struct JointBuilder(Joint joint, RigidBody near, RigidBody far, List<Constraint> made)
{
    // The share of its error that a locked axis mends per step.
    private const float Firmness = 0.5f;

    /// <summary>Anchors are relative to each centre of mass; the rest rotation is the near body's as the far one sees it.</summary>
    public void Build(Vector3 nearAnchor, Vector3 farAnchor, Quaternion rest)
    {
        // Constraints take the present pose as their rest pose, so the body strikes that pose for a moment.
        var actual = near.Data.Orientation;
        var frame = Quaternion.Normalize((Quaternion)far.Data.Orientation * rest);
        near.Data.Orientation = frame;
        // Only the orientation is borrowed. The position stays real, so the two points may lie
        // apart, and that gap is the error to mend. The near anchor is turned by the borrowed
        // frame, or it would sit elsewhere on the body once the real orientation returns.
        HoldPosition(
            (Vector3)near.Data.Position + Vector3.Transform(nearAnchor, frame),
            (Vector3)far.Data.Position + Vector3.Transform(farAnchor, far.Data.Orientation),
            frame);
        HoldRotation(frame);
        near.Data.Orientation = actual;
        near.SetActivationState(true);
        far.SetActivationState(true);
    }

    private static Vector3 AxisOf(Quaternion frame, int axis) => Vector3.Transform(Vector3.Zero.WithElement(axis, 1), frame);

    private static float Mobility(RigidBody body) => body.MotionType == MotionType.Dynamic ? 1 / body.Mass : 0;

    private static float Agility(RigidBody body) => body.MotionType == MotionType.Dynamic ? body.InverseInertia.Trace() / 3 : 0;

    /// <summary>
    /// Two dynamic bodies of mass 2 give 0.5 + 0.5 = 1, so a drive reckons with a mass of 1;
    /// against the world it is 1 / 0.5 = 2. When neither is dynamic the sum is 0, and 1 avoids the
    /// division.
    /// </summary>
    private static float Reciprocal(float value) => value > 0 ? 1 / value : 1;

    private void HoldPosition(Vector3 nearPoint, Vector3 farPoint, Quaternion frame)
    {
        if (joint.Linear == Motions.Locked)
        {
            // One socket holds all three axes, and the return skips the drive, which would have
            // nothing left to slide.
            var socket = Add<BallSocket>();
            socket.Initialize(farPoint);
            socket.Anchor2 = nearPoint;
            socket.Bias = Firmness;
            return;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            if (joint.Linear[axis] != Motion.Free)
            {
                var play = joint.Linear[axis] == Motion.Limited ? joint.LinearLimit : 0;
                var plane = Add<PointOnPlane>();
                plane.Initialize(AxisOf(frame, axis), farPoint, nearPoint, new LinearLimit(-play, play));
                plane.Bias = Firmness;
            }
        }

        if (joint.LinearDrive.Pulls)
        {
            var servo = Add<LinearServo>();
            servo.Initialize(farPoint, nearPoint);
            servo.MaximumForce = MathF.Min(joint.LinearDrive.MaxForce, 1e12f);
            (servo.Softness, servo.Bias) = joint.LinearDrive.Soften(Reciprocal(Mobility(near) + Mobility(far)));
        }
    }

    private void HoldRotation(Quaternion frame)
    {
        var (x, y, z) = (joint.Angular.X != Motion.Locked, joint.Angular.Y != Motion.Locked, joint.Angular.Z != Motion.Locked);
        if (!x && !y && !z)
        {
            var weld = Add<FixedAngle>();
            weld.Initialize();
            weld.Bias = Firmness;
            return;
        }

        // A hinge also locks the two other axes, so it serves only where exactly one can turn:
        // Joint.Hinge round Y gives axis 1 and the full range. Otherwise each axis that is not
        // free gets its own limit.
        if ((x ? 1 : 0) + (y ? 1 : 0) + (z ? 1 : 0) == 1)
        {
            var axis = x ? 0 : y ? 1 : 2;
            Add<HingeAngle>().Initialize(AxisOf(frame, axis), RangeOf(axis));
        }
        else
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (joint.Angular[axis] != Motion.Free)
                    Add<TwistAngle>().Initialize(AxisOf(frame, axis), AxisOf(frame, axis), RangeOf(axis));
            }
        }

        if (joint.AngularDrive.Pulls)
        {
            var servo = Add<AngularServo>();
            servo.Initialize();
            servo.MaximumTorque = MathF.Min(joint.AngularDrive.MaxForce, 1e12f);
            (servo.Softness, servo.Bias) = joint.AngularDrive.Soften(Reciprocal(Agility(near) + Agility(far)));
        }
    }

    private AngularLimit RangeOf(int axis) => joint.Angular[axis] switch
    {
        Motion.Free => AngularLimit.Full,
        Motion.Limited => AngularLimit.FromDegree(-joint.AngularLimit[axis], joint.AngularLimit[axis]),
        _ => AngularLimit.Fixed,
    };

    private T Add<T>()
        where T : Constraint, new()
    {
        // The far body comes first in the pair, which is why the initializers take its point
        // before the near one's.
        var constraint = near.World.CreateConstraint<T>(far, near);
        made.Add(constraint);
        return constraint;
    }
}
