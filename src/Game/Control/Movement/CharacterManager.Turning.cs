/*
 * Turns the body toward one heading in each fixed step. Rotate picks the heading and hands it to
 * TurnTo, which stores an angular velocity; ApplyTurn, later in the same step, gives that to the
 * body and clears the request. lockRotation beats the override, which beats a living
 * lookLockTarget, which beats what ChooseHeading takes from input, motion or a requested heading.
 */
namespace Fernhallow.Game.Torvel;

// Which way the character faces. Angles are headings in degrees.
public partial class CharacterManager
{
    public float targetAngle, turnSmoothVelocity;

    /// <summary>Holds <see cref="lockRotationAngle"/> against every other wish.</summary>
    public bool lockRotation;

    public float lockRotationAngle;

    /// <summary>Something to keep facing, by <see cref="targetLockWeight"/> and off by <see cref="lookLockBias"/>.</summary>
    public SceneObject? lookLockTarget;

    public float lookLockBias, targetLockAngle, targetLockWeight = 1;

    /// <summary>A vehicle dictates the heading.</summary>
    public bool enableOverrideRotTargetAngle;

    public float overrideRotTargetAngle;

    /// <summary>There is a heading to turn to while standing.</summary>
    public bool hasRotateTargetAngle;

    public float rotateTargetAngle;
    public Vector3 lastPos;

    /// <summary>A turn has been asked for, which this or the next step makes at <see cref="angularVelocity"/>.</summary>
    public bool applyAngularVelocity;

    public Vector3 angularVelocity;

    public void SetCharacterLookAt(SceneObject? target) => SetFaceLockTarget(target, 1, 0);

    public void ResetCharacterLookAt() => SetCharacterLookAt(null);

    public void SetFaceLockTarget(SceneObject? target, float weight, float degreeBias) =>
        (lookLockTarget, targetLockWeight, lookLockBias) = (target, weight, degreeBias);

    /// <summary>Turns toward a direction along the world's x and z, as long as the character stands.</summary>
    public void RotateToDirection(Vector2 direction) => (rotateTargetAngle, hasRotateTargetAngle) = (direction.OnGround.Yaw, true);

    public void LockRotationSometime(float seconds)
    {
        (lockRotation, lockRotationAngle) = (true, curAngle);
        Clock.After(seconds, UnlockRotation, this);
    }

    public void UnlockRotation() => lockRotation = false;

    /// <summary>
    /// Switches the hold without touching lockRotationAngle, so passing true holds whichever angle
    /// was stored last.
    /// </summary>
    public void SetLockRotation(bool isLocked) => lockRotation = isLocked;

    /// <summary>Asks for a spin that reaches the rotation's heading in one step.</summary>
    public void SetRotation(Quaternion rotation) => TurnTo(NormalizeEulerAngles(rotation.EulerAngles).Y);

    public float GetLookLockAtTargetAngle()
    {
        if (lookLockTarget.IsGone())
            return NormalizeAngle(targetAngle);
        var toward = (lookLockTarget.Position - Object.Position).Flat.Normalized;
        targetLockAngle = toward == Vector3.Zero ? 0 : NormalizeAngle(toward.Yaw + lookLockBias);
        // Rotate stores the result back in targetAngle, so a weight below 1 closes in step by
        // step: at 0.5, a target at 90 draws 0 to 45, then to 67.5.
        return NormalizeAngle(Maths.LerpAngle(targetAngle, targetLockAngle, targetLockWeight));
    }

    private static float NormalizeAngle(float angle) => Maths.DeltaAngle(0, angle);

    private static Vector3 NormalizeEulerAngles(Vector3 angles) =>
        new(NormalizeAngle(angles.X), NormalizeAngle(angles.Y), NormalizeAngle(angles.Z));

    private static float ShortestAngle(float from, float to) => Maths.DeltaAngle(from, to);

    private void TurnTo(float heading)
    {
        // Takes the short way round: 350 to 10 is 20 degrees, about 0.35 radians, which a step of
        // 0.02 seconds makes about 17.5 radians a second.
        angularVelocity = Vector3.Up * ShortestAngle(Object.EulerAngles.Y, heading) * Maths.DegreesToRadians / Clock.FixedStep;
        applyAngularVelocity = true;
    }

    private void Rotate()
    {
        if (!enableOverrideRotTargetAngle && lookLockTarget.IsAlive())
            targetAngle = GetLookLockAtTargetAngle();
        else
            ChooseHeading();

        float heading = enableOverrideRotTargetAngle ? overrideRotTargetAngle : targetAngle;
        if (characterModelRotationSmooth > 0)
        {
            float smoothTime = overrideCharacterModelRotationSmooth > 0
                ? overrideCharacterModelRotationSmooth
                : characterModelRotationSmooth;
            heading = Maths.SmoothDampAngle(curAngle, heading, ref turnSmoothVelocity, smoothTime, Clock.FixedStep);
        }
        // The lock replaces the heading after smoothing, so it is reached in one step instead of
        // being eased into.
        TurnTo(lockRotation ? lockRotationAngle : heading);
    }

    private void ChooseHeading()
    {
        // A zero lastPos stands for no stored position, so the first step counts as no motion
        // instead of a leap from the world's origin.
        var moved = lastPos == Vector3.Zero ? Vector3.Zero : (Object.Position - lastPos).Flat;
        lastPos = Object.Position;
        if (modelRotateMode == ModelRotateMode.RotateToInputDirection)
            targetAngle = axisInput == Vector2.Zero ? 0 : axisInput.OnGround.Yaw;
        else if (modelRotateMode == ModelRotateMode.RotateToVelocity
            && moved.Length() / Clock.FixedStep > rotateToVelocitySpeedThreshold)
            targetAngle = moved.Yaw;

        // Comes after the modes to overrule them: standing keeps the current heading, which also
        // replaces the 0 that an empty input axis gives above.
        if (!IsCommanded && stopRotateWhenStopMovement)
            targetAngle = hasRotateTargetAngle ? rotateTargetAngle : curAngle;
        // A requested heading is dropped once it is within 0.1 degrees or a command arrives, so it
        // does not come back after a walk.
        if (IsCommanded || MathF.Abs(ShortestAngle(curAngle, targetAngle)) < 0.1f)
            hasRotateTargetAngle = false;
    }

    private void ApplyTurn()
    {
        // Keeps only the yaw, so any tilt is gone before the spin; without a request the spin is
        // zeroed as well.
        if (applyAngularVelocity)
            rigidbody.Rotation = Quaternion.Euler(0, Object.EulerAngles.Y, 0);
        rigidbody.AngularVelocity = applyAngularVelocity ? angularVelocity : Vector3.Zero;
        applyAngularVelocity = false;
    }
}
