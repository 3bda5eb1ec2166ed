/*
 * Turns input and the sensed surroundings into velocity, force and events on the rigid body.
 * Crouch decides isCrouch, which Walk uses for its speed; Jump decides coyoteJumpMultiplier, which
 * ApplyGravity uses for its pull, so each pair must run in that order to agree within a step.
 * Ground, wall and slope results come from the sensing methods and must be fresh before these run.
 */
namespace Fernhallow.Game.Torvel;

// Crouching, walking, jumping and falling.
public partial class CharacterManager
{
    public bool isJumping, isCrouch, characterFrozen;

    /// <summary>The factor on gravity that the present part of a jump or fall calls for.</summary>
    public float coyoteJumpMultiplier = 1;

    /// <summary>The state of the velocity's smoothing.</summary>
    public Vector3 currVelocity;

    private bool hasSeenJump;

    private bool CanJumpFromGround => isGrounded && (!isTouchingSlope || IsSlopeClimbable);

    private bool IsSlidingDownWall => isTouchingWall && rigidbody.Velocity.Y < 0;

    public bool GetJumping() => isJumping;

    public bool GetCrouching() => isCrouch;

    public void SetCharacterFrozen(bool frozen) => characterFrozen = frozen;

    public void FallProtection()
    {
        var velocity = rigidbody.Velocity;
        if (!enableFallProtection || !isGrounded || velocity.Length() < 1e-4f)
            return;

        // The feeler finds ground up to its radius beyond an edge, where the round foot of the capsule would slip off.
        var stride = velocity * Clock.FixedStep + velocity.Flat.Normalized * groundCheckerThrashold;
        // Stops the character only if there is no ground ahead, nothing in the way, and no floor
        // within safeFallHeight below. At speed 5, a step of 0.02 and a radius of 0.4 the stride
        // is 0.5, and the obstacle ray is 1 long.
        var toes = Feet + Vector3.Up * Sole;
        if (!IsGroundAt(Feet + stride) && !Feel(toes, velocity, stride.Length() * 2, out _)
            && !Feel(toes + stride, Vector3.Down, safeFallHeight, out _))
            rigidbody.Velocity = Vector3.Zero;
    }

    private void Crouch()
    {
        // Crouching needs ground, so leaving it restores the full height.
        isCrouch = crouch && isGrounded;
        if (meshCharacterCrouch is not null)
        {
            meshCharacter?.SetActive(!isCrouch);
            meshCharacterCrouch.SetActive(isCrouch);
        }
        collider.Height = originalColliderHeight * (isCrouch ? crouchHeightMultiplier : 1);
        // Uses the height set just above. With height 2, multiplier 0.5 and a standing centre of
        // 0, the height becomes 1 and the centre -0.5, which keeps the bottom at -1.
        collider.Center = isCrouch ? Vector3.Down * collider.Height * crouchHeightMultiplier : oriColliderCenter;
    }

    private void Walk()
    {
        if (characterFrozen)
        {
            rigidbody.Velocity = Vector3.Zero;
            return;
        }
        var wanted = IsCommanded ? axisInput.OnGround * movementSpeed * (isCrouch ? crouchSpeedMultiplier : 1) : Vector3.Zero;
        float smoothTime = IsCommanded ? dampSpeedUp : dampSpeedDown;
        // Smooths the whole vector, so vertical speed is damped along with the walk.
        rigidbody.Velocity = Maths.SmoothDamp(rigidbody.Velocity, wanted, ref currVelocity, smoothTime, Clock.FixedStep);
    }

    private void Jump()
    {
        // A slow screen takes several steps a frame: one request is one jump.
        jump &= !hasSeenJump;
        // Set in a step without a request too; until it is cleared, later steps see no jump.
        hasSeenJump = true;
        if (jump && CanJumpFromGround && !isTouchingWall)
        {
            rigidbody.Velocity += Vector3.Up * jumpVelocity;
            isJumping = true;
        }
        else if (jump && !isGrounded && isTouchingWall)
        {
            // A wall normal of (1, 0, 0), a vertical multiplier of 2 and a factor of 5 add (5, 10,
            // 0). The character then turns to face away from the wall.
            rigidbody.Velocity += (wallNormal + Vector3.Up * multiplierVerticalLeap) * jumpFromWallMultiplier;
            isJumping = true;
            targetAngle = wallNormal.Yaw;
            forward = globalForward = reactionForward = wallNormal;
        }

        // Falling in the air leaves isJumping as it was; the last branch ends the jump. While a
        // long jump is held, a holdJumpMultiplier of 2 halves gravity.
        float rising = rigidbody.Velocity.Y;
        if (rising < 0 && !isGrounded)
            coyoteJumpMultiplier = fallMultiplier;
        else if (rising > 0.1f && (IsSlopeClimbable || isTouchingStep))
            coyoteJumpMultiplier = jumpHold && canLongJump ? 1 / holdJumpMultiplier : 1;
        else
            (coyoteJumpMultiplier, isJumping) = (1, false);
    }

    private void ApplyGravity()
    {
        var pull = (currentLockOnSlope || isTouchingStep ? down : globalDown) * gravityMultiplier * coyoteJumpMultiplier;
        // A normal with Y of 1 is flat ground, and the zero normal of a failed cast gives 0;
        // neither needs slope corrections.
        if (groundNormal.Y is not (1 or 0))
        {
            if (isTouchingSlope && Vector3.DistanceSquared(groundNormal, prevGroundNormal) >= 1e-10f)
                pull *= gravityMultiplyerOnSlideChange;
            // Replaces the pull, so the jump and fall factors above are dropped. Up to 30 degrees
            // the slope multiplier counts in full, beyond that by half.
            if (!IsSlopeClimbable && !isTouchingStep && currentSurfaceAngle is > 0 and <= 89)
                pull = globalDown * gravityMultiplierIfUnclimbableSlope * (currentSurfaceAngle <= 30 ? 1 : 0.5f);
        }
        if (IsSlidingDownWall)
            pull *= frictionAgainstWall;
        rigidbody.AddForce(pull * -Physics.Gravity.Y);
    }

    private void RaiseEvents()
    {
        var velocity = rigidbody.Velocity;
        if (jump && (isGrounded ? CanJumpFromGround : isTouchingWall))
            OnJump.Invoke();
        if (isGrounded && !prevGrounded && velocity.Y > -minimumVerticalSpeedToLandEvent)
            OnLand.Invoke();
        // Adds the two axes instead of taking the length: (3, 4) counts as 7, not 5.
        if (MathF.Abs(velocity.X) + MathF.Abs(velocity.Z) > minimumHorizontalSpeedToFastEvent)
            OnFast.Invoke();
        if (IsSlidingDownWall)
            OnWallSlide.Invoke();
        if (sprint)
            OnSprint.Invoke();
        if (isCrouch)
            OnCrouch.Invoke();
    }
}
