/*
 * Probes the surroundings with spheres and rays against groundMask and leaves the answers in
 * fields that the motion methods read. CheckStep and CheckWall aim by globalForward, which
 * CheckSlope sets, so they use the heading of the last slope check or wall jump. CheckSlope in
 * turn reads isTouchingStep through StandOnSlope, so CheckStep should come before it within a
 * step.
 */
namespace Fernhallow.Game.Torvel;

// What the character feels of ground, steps, walls and slopes, anew in every step.
public partial class CharacterManager
{
    /// <summary>
    /// Lifts low rays off the floor, and lengthens the upper step ray a little.
    /// </summary>
    private const float Sole = 0.05f;

    /// <summary>Ahead along the surface, ahead on the level, and the first one mirrored in height.</summary>
    public Vector3 forward, globalForward, reactionForward;

    /// <summary>Into the surface, straight down, and straight up.</summary>
    public Vector3 down, globalDown, reactionGlobalDown;

    /// <summary>
    /// In degrees from the vertical; keeps its last value while no ground is found.
    /// </summary>
    public float currentSurfaceAngle;
    public bool currentLockOnSlope;
    public Vector3 wallNormal, groundNormal, prevGroundNormal;
    public bool prevGrounded, isGrounded, isTouchingSlope, isTouchingStep, isTouchingWall;

    /// <summary>
    /// Based on the standing height, so crouching does not move it: with height 2 and centre 0 it
    /// lies 1 below the position.
    /// </summary>
    private Vector3 Feet => Object.Position + Vector3.Down * (originalColliderHeight * 0.5f + oriColliderCenter.Y);

    private Vector3 StepOrigin => Object.Position + Vector3.Down * (originalColliderHeight + oriColliderCenter.Y * 0.5f - Sole);

    private Vector3 WallOrigin => Object.Position + Vector3.Up * hightWallCheckerChecker;

    private bool IsSlopeClimbable => currentSurfaceAngle <= maxClimbableSlopeAngle;

    public bool GetGrounded() => isGrounded;

    public bool GetTouchingSlope() => isTouchingSlope;

    public bool GetTouchingStep() => isTouchingStep;

    public bool GetTouchingWall() => isTouchingWall;

    /// <summary>Rounds away only the noise round a whole number.</summary>
    private static float RoundValue(float value) => MathF.Abs(value - Maths.Round(value)) < 1e-6f ? Maths.Round(value) : value;

    private bool IsGroundAt(Vector3 point) => Physics.CheckSphere(point, groundCheckerThrashold, groundMask, triggers: false);

    private bool Feel(Vector3 origin, Vector3 direction, float length, out Hit hit) =>
        Physics.Raycast(origin, direction, out hit, length, groundMask, triggers: false);

    private Vector3 Ahead(float degrees, Vector3 axis) => Quaternion.AngleAxis(degrees, axis) * globalForward;

    /// <summary>
    /// The right side is read first, so prevGrounded gets the last result. A second call in one
    /// step would erase the change that marks a landing.
    /// </summary>
    private void CheckGround() => (prevGrounded, isGrounded) = (isGrounded, IsGroundAt(Feet));

    private void CheckStep() => isTouchingStep = IsStepToward(0) || IsStepToward(45) || IsStepToward(-45);

    private bool IsStepToward(float degrees)
    {
        var low = StepOrigin;
        // A step is an upright face met by the low ray, with nothing met by a longer ray
        // maxStepHeight higher. With a limit of 0.4, an edge 0.3 above the origin passes and one
        // at 0.6 does not.
        return Feel(low, Ahead(degrees, Object.Up), stepCheckerThrashold, out var riser) && RoundValue(riser.Normal.Y) == 0
            && !Feel(low + Vector3.Up * maxStepHeight, Ahead(degrees, Vector3.Up), stepCheckerThrashold + Sole, out _);
    }

    private void CheckWall()
    {
        (isTouchingWall, wallNormal) = (false, Vector3.Zero);
        // Turns from straight ahead in eighths of a circle and stops at the first hit, so
        // wallNormal belongs to that wall even if another is nearer.
        for (int degrees = 0; degrees < 360 && !isTouchingWall; degrees += 45)
        {
            if (Feel(WallOrigin, Ahead(degrees, Object.Up), wallCheckerThrashold, out var wall))
                (isTouchingWall, wallNormal) = (true, wall.Normal);
        }
    }

    private void CheckSlope()
    {
        // Reaches half a unit past the capsule's bottom: with height 2 and centre 0 the cast is
        // 1.5 long.
        float reach = oriColliderCenter.Y + originalColliderHeight * 0.5f + 0.5f;
        bool found = Physics.SphereCast(
            Object.Position, slopeCheckerThrashold, Vector3.Down, out var ground, reach, groundMask, triggers: false);
        (prevGroundNormal, groundNormal) = (groundNormal, ground.Normal);
        (globalDown, reactionGlobalDown) = (Vector3.Down, Vector3.Up);
        // The projection shortens as the slope steepens, to half length at 60 degrees, so gravity
        // along it weakens too.
        down = found ? Vector3.Project(Vector3.Down, groundNormal) : Vector3.Down;
        // Starts again from the setting, because StandOnSlope may switch the lock on for a step.
        currentLockOnSlope = lockOnSlope;
        if (found && groundNormal.Y != 1)
        {
            StandOnSlope();
            return;
        }

        // On flat ground the heading comes from targetAngle, in the air from the object's present
        // facing.
        forward = globalForward = reactionForward = found ? Quaternion.Euler(0, targetAngle, 0) * Vector3.Forward : Object.Forward;
        SetFriction(frictionAgainstFloor, isMinimum: true);
        if (found)
            (currentSurfaceAngle, isTouchingSlope) = (0, false);
    }

    private void ShowSenses()
    {
        // The guides repeat the origins, angles and lengths of the checks, so change both
        // together.
        Guides.Ball(Feet, groundCheckerThrashold, isGrounded ? Color.Green : Color.Red);
        for (int degrees = -45; degrees <= 45; degrees += 45)
        {
            Guides.Ray(StepOrigin, Ahead(degrees, Object.Up) * stepCheckerThrashold, Color.Black);
            Guides.Ray(StepOrigin + Vector3.Up * maxStepHeight, Ahead(degrees, Vector3.Up) * (stepCheckerThrashold + Sole), Color.Black);
        }

        for (int degrees = 0; degrees < 360; degrees += 45)
            Guides.Ray(WallOrigin, Ahead(degrees, Object.Up) * wallCheckerThrashold, isTouchingWall ? Color.Red : Color.White);

        Guides.Ray(Object.Position, forward * 2, Color.Blue);
        Guides.Ray(Object.Position, reactionForward * 2, Color.Yellow);
        Guides.Ray(Object.Position, down * 2, Color.Green);
    }

    // The factors go by the angle that the last step found.
    private void StandOnSlope()
    {
        float factor = isTouchingStep ? climbingStairsMultiplierCurve
            : IsSlopeClimbable ? canSlideMultiplierCurve
            : cantSlideMultiplierCurve;
        // At 45 degrees the curve is read at 0.5; a value of 0.4 with a factor of 0.5 gives a
        // scale of 1.2.
        float scale = speedMultiplierOnAngle.Evaluate(currentSurfaceAngle / 90) * factor + 1;
        // On a slope too steep to climb, without a step, the friction drops to 0 and lets the
        // character slide.
        SetFriction(isTouchingStep || IsSlopeClimbable ? frictionAgainstFloor : 0, isMinimum: true);
        currentLockOnSlope |= isTouchingStep;

        var facing = Object.Forward;
        // The height gained per unit along the surface: facing straight up a 30 degree slope gives
        // 0.5, and reactionForward gets -0.5 from a level facing, before scaling.
        float rise = Vector3.ProjectOnPlane(facing, groundNormal).Normalized.Y;
        forward = facing with { Y = rise } * scale;
        globalForward = facing * scale;
        reactionForward = facing with { Y = facing.Y - rise } * scale;
        (currentSurfaceAngle, isTouchingSlope) = (Vector3.Angle(Vector3.Up, groundNormal), true);
    }
}
