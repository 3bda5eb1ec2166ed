/*
 * Moves its object towards followTarget in the update phases that are switched on. Each of them
 * calls UpdateFollow with its own time step, so two enabled phases move the object twice; with
 * none enabled, other code can call UpdateFollow itself. A goal is worked out from the target's
 * position, the offset, the allowance and the locked height, and one share then governs how far
 * both position and rotation go.
 */
namespace Fernhallow.Game;

/// <summary>Keeps its object at another one's position, and optionally its rotation, exactly or trailing behind.</summary>
public class QMWFollow : Component
{
    public bool useUpdate;
    public bool useLateUpdate;
    public bool useFixedUpdate;
    public bool followRotation;

    /// <summary>Follow the target's yaw only.</summary>
    public bool followRotationY;

    public SceneObject? followTarget;
    public Vector3 eulerOffset;

    /// <summary>Per axis, how far the target may stray before the follower moves.</summary>
    public Vector3 allowedError;

    public Vector3 positionOffset;

    /// <summary>The offset turns with the target.</summary>
    public bool localOffset;

    public bool lerp;
    public float lerpSpeed = 5;
    public bool lockY;
    public float lockYValue;

    public void SetFollowTarget(SceneObject? target) => followTarget = target;

    public void UpdateFollow(float deltaTime)
    {
        if (!followTarget.IsAlive())
        {
            return;
        }

        var own = Object.Position;
        // With localOffset, an offset of (0, 0, -2) becomes (0, 0, 2) once the target has turned
        // 180 degrees about Y.
        var goal = followTarget.Position + (localOffset ? followTarget.Rotation * positionOffset : positionOffset);
        goal = new Vector3(
            Slack(own.X, goal.X, allowedError.X),
            lockY ? lockYValue : Slack(own.Y, goal.Y, allowedError.Y),
            Slack(own.Z, goal.Z, allowedError.Z));
        // Clamping prevents overshoot on long frames: at lerpSpeed 5, a step of 0.02 s covers a
        // tenth of the way, and 0.2 s or more lands on the goal.
        var share = lerp ? Maths.Clamp01(lerpSpeed * deltaTime) : 1;
        Object.Position = Vector3.Lerp(own, goal, share);

        if (followRotation)
        {
            Object.Rotation = Quaternion.Lerp(Object.Rotation, followTarget.Rotation * Quaternion.Euler(eulerOffset), share);
        }

        if (followRotationY)
        {
            // Keeps the object's own pitch and roll. It starts from the rotation just set above,
            // so with both switches on the share is applied twice.
            var angles = Object.Rotation.EulerAngles with { Y = followTarget.Rotation.EulerAngles.Y };
            Object.Rotation = Quaternion.Lerp(Object.Rotation, Quaternion.Euler(angles), share);
        }
    }

    protected override void OnUpdate() => FollowIf(useUpdate, Clock.DeltaTime);

    protected override void OnLateUpdate() => FollowIf(useLateUpdate, Clock.DeltaTime);

    protected override void OnFixedStep() => FollowIf(useFixedUpdate, Clock.FixedStep);

    /// <summary>
    /// With allowed 1 and own 0, a goal of 0.9 is ignored, while 1.5 is taken whole rather than up
    /// to the edge of the allowance. With allowed 0 the goal is always taken.
    /// </summary>
    private static float Slack(float own, float goal, float allowed) => MathF.Abs(goal - own) < allowed ? own : goal;

    private void FollowIf(bool wanted, float deltaTime)
    {
        if (wanted)
        {
            UpdateFollow(deltaTime);
        }
    }
}
