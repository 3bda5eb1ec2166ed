namespace Fernhallow.Game.Torvel;

/// <summary>Mirrors a controller's state into the clip animator beside it.</summary>
public class AnimatedController : Component
{
    public CharacterManager characterManager = null!;
    public Body rigidbodyCharacter = null!;
    public Layers groundMask = Layers.Ground;
    public float velocityAnimationMultiplier = 1;
    public bool lockRotationOnWall = true;

    /// <summary>
    /// The radius of the ball that feels for the ground; wider than the controller's, so that landings begin early.
    /// </summary>
    public float groundCheckerThrashold = 0.4f;

    /// <summary>Rising along a wall faster than this counts as climbing.</summary>
    public float climbThreshold = 0.5f;

    private ClipAnimator anim = null!;
    private float originalColliderHeight;

    protected override void OnCreate() => anim = Require<ClipAnimator>();

    protected override void OnStart() => originalColliderHeight = characterManager.GetOriginalColliderHeight();

    protected override void OnUpdate()
    {
        var feet = characterManager.Object.Position + Vector3.Down * originalColliderHeight * 0.5f;
        bool onWall = characterManager.isTouchingWall;
        anim.SetFloat("velocity", rigidbodyCharacter.Velocity.Length() * velocityAnimationMultiplier);
        anim.SetBool("isGrounded", Physics.CheckSphere(feet, groundCheckerThrashold, groundMask, triggers: false));
        anim.SetBool("isJump", characterManager.isJumping);
        anim.SetBool("isTouchWall", onWall);
        anim.SetBool("isClimb", onWall && rigidbodyCharacter.Velocity.Y > climbThreshold);
        anim.SetBool("isCrouch", characterManager.isCrouch);
        if (lockRotationOnWall)
            characterManager.SetLockRotation(onWall);
    }
}
