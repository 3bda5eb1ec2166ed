namespace Fernhallow.Game.Torvel;

/// <summary>Moves the body and capsule of a walker or vehicle, step by step, as its <see cref="MovementInput"/> commands.</summary>
public partial class CharacterManager : Component
{
    public enum ModelRotateMode
    {
        RotateToInputDirection,
        RotateToVelocity,
        DoNoting,
    }

    /// <summary>The layers that count as ground, steps and walls.</summary>
    public Layers groundMask = Layers.Ground;

    public float movementSpeed = 14;
    public float crouchSpeedMultiplier = 0.248f;

    /// <summary>A shorter command than this is no command.</summary>
    public float movementThrashold = 0.01f;

    /// <summary>Seconds to get up to speed, and to stop.</summary>
    public float dampSpeedUp = 0.2f, dampSpeedDown = 0.1f;

    public float jumpVelocity = 20;

    /// <summary>Gravity is this many times stronger in a fall.</summary>
    public float fallMultiplier = 1.7f;

    /// <summary>Gravity is this many times weaker while a held jump rises.</summary>
    public float holdJumpMultiplier = 5;

    public float frictionAgainstFloor = 0.3f;

    /// <summary>The share of gravity that is left while sliding down a wall.</summary>
    public float frictionAgainstWall = 0.839f;

    public bool canLongJump = true;

    /// <summary>The radius of the ball that feels for the ground, and of the one that feels its slope.</summary>
    public float groundCheckerThrashold = 0.1f, slopeCheckerThrashold = 0.51f;

    /// <summary>The length of the rays that feel for a step.</summary>
    public float stepCheckerThrashold = 0.6f;

    public float maxClimbableSlopeAngle = 53.6f;
    public float maxStepHeight = 0.74f;

    /// <summary>Read at the slope's angle over 90, and scaled by one of the three factors below.</summary>
    public Curve speedMultiplierOnAngle = Curve.EaseInOut;

    public float canSlideMultiplierCurve = 0.061f, cantSlideMultiplierCurve = 0.039f, climbingStairsMultiplierCurve = 0.637f;
    public float gravityMultiplier = 6;

    /// <summary>The extra pull in the step in which the slope changes, which keeps the feet on a crest.</summary>
    public float gravityMultiplyerOnSlideChange = 3;

    public float gravityMultiplierIfUnclimbableSlope = 30;

    /// <summary>Gravity pulls into a slope instead of straight down.</summary>
    public bool lockOnSlope;

    /// <summary>The length of the rays that feel for a wall, and their height above the position.</summary>
    public float wallCheckerThrashold = 0.8f, hightWallCheckerChecker = 0.5f;

    /// <summary>The speed of a jump off a wall, and its upward part relative to that.</summary>
    public float jumpFromWallMultiplier = 30, multiplierVerticalLeap = 1;

    /// <summary>For whoever sets the speed: the walk step itself knows no sprint.</summary>
    public float sprintSpeed = 20;

    public float crouchHeightMultiplier = 0.5f;

    /// <summary>Carried only.</summary>
    public Vector3 POV_normalHeadHeight = new(0, 0.5f, -0.1f), POV_crouchHeadHeight = new(0, -0.1f, -0.1f);

    /// <summary>The object whose heading is <see cref="curAngle"/>; the controller's own if none is set.</summary>
    public SceneObject? characterModel;

    public float rotateToVelocitySpeedThreshold = 0.1f;
    public ModelRotateMode modelRotateMode;
    public bool stopRotateWhenStopMovement = true;

    /// <summary>Seconds that a turn takes. The override counts when it is positive.</summary>
    public float characterModelRotationSmooth = 0.1f, overrideCharacterModelRotationSmooth = -1;

    public SceneObject? meshCharacter, meshCharacterCrouch;
    public MovementInput? input;

    /// <summary>Shows what the controller senses among a scene's <see cref="Guides"/>.</summary>
    public bool debug = true;

    public BoundEvent OnJump = new(), OnLand = new(), OnFast = new(), OnWallSlide = new(), OnSprint = new(), OnCrouch = new();
    public float minimumVerticalSpeedToLandEvent, minimumHorizontalSpeedToFastEvent;

    public bool jump, jumpHold, sprint, crouch;
    public Body rigidbody = null!;
    public CapsuleCollider collider = null!;
    public float originalColliderHeight;
    public Vector3 oriColliderCenter;

    /// <summary>Stops the character at the edge of a drop deeper than <see cref="safeFallHeight"/>.</summary>
    public bool enableFallProtection;

    public float fallProtectionDist = 0.6f, safeFallHeight = 10;

    private Vector2 lastAxis;

    public float curAngle => (characterModel ?? Object).EulerAngles.Y;

    /// <summary>The command along the world's x and z; the last one, if the input has gone.</summary>
    public Vector2 axisInput => input.IsAlive() ? lastAxis = input.finalInputAxis : lastAxis;

    public SceneObject? characterCamera => Camera.Main?.Object;

    private bool IsCommanded => axisInput.Length() > movementThrashold;

    public float GetOriginalColliderHeight() => originalColliderHeight;

    protected override void OnCreate()
    {
        rigidbody = Require<Body>();
        collider = Require<CapsuleCollider>();
        (originalColliderHeight, oriColliderCenter) = (collider.Height, collider.Center);
        SetFriction(frictionAgainstFloor, isMinimum: true);
        currentLockOnSlope = lockOnSlope;
        input = Get<MovementInput>();
    }

    // Whoever fell or mounted at a run must not lurch on with that speed when they are back on their feet.
    protected override void OnEnable()
    {
        if (HasStarted)
            rigidbody.Velocity = currVelocity = Vector3.Zero;
    }

    protected override void OnStart() => targetAngle = overrideRotTargetAngle = Object.EulerAngles.Y;

    protected override void OnUpdate()
    {
        if (debug && Guides.AreShown)
            ShowSenses();

        input = input.IfAlive() ?? Get<MovementInput>();
        if (input is null)
            return;
        input.UpdateInput();

        // A fast screen shows several frames a step: a jump is kept until a step has seen it.
        jump = input.jump || (jump && !hasSeenJump);
        hasSeenJump = false;
        (jumpHold, sprint, crouch) = (input.jumpHold, input.sprint, input.crouch);
    }

    /// <summary>Reads the walker's stick before this frame's steps rather than in its update after them.</summary>
    public void TakeCommandNow()
    {
        if (IsRunning && input is QMWMovementInput walker && walker.Get<QMWMovementMgr>()?.GetType() == typeof(QMWMovementMgr))
            walker.UpdateInput();
    }

    protected override void OnFixedStep()
    {
        CheckGround();
        CheckStep();
        CheckWall();
        CheckSlope();

        Crouch();
        Walk();
        Rotate();
        Jump();
        ApplyTurn();
        ApplyGravity();
        FallProtection();
        RaiseEvents();
    }

    private void SetFriction(float friction, bool isMinimum) =>
        collider.Surface = collider.Surface with
        {
            Friction = friction * 0.6f,
            FrictionCombine = isMinimum ? Combine.Minimum : Combine.Maximum,
        };
}
