namespace Fernhallow.Game;

/// <summary>How a character is told to move and how it does move: written by its input, read by its rig.</summary>
public class QMWParameter : Component
{
    private const float DeadZone = 0.01f, StandingSpeed = 0.01f;

    /// <summary>This frame's command: x sideways, y forward.</summary>
    public Vector2 inputAxis;

    /// <summary>The command along the world's x and z, as the controller carries it out.</summary>
    public Vector2 finalMoveAxis;

    public Vector3 velocity;

    /// <summary>The level direction of motion, kept while the character stands.</summary>
    public Vector3 moveDir;

    /// <summary>The degrees by which <see cref="moveDir"/> turned in the last update.</summary>
    public float turnAngle;

    public float speed;
    public IVelocitySyncer? velocitySyncer;

    private QMWPlayerMovementInput? playerInput;
    private bool hasLookedForPlayer;

    /// <summary>The command as one of eight directions, however far the stick is pushed.</summary>
    public Vector2 rawInputAxis => new(Quantised(inputAxis.X), Quantised(inputAxis.Y));

    public Vector3 rawInputAxisXZ => rawInputAxis.OnGround;

    /// <summary>The command as the player's camera sees it. A character that no player steers goes by the world's axes.</summary>
    public Vector3 rawInputAxisMainCamXZ => (Quaternion.Euler(0, CameraYaw(), 0) * rawInputAxisXZ).Flat.Normalized;

    public Vector3 finalMoveAxisXZ => finalMoveAxis.OnGround;

    public void UpdateParameter()
    {
        velocitySyncer ??= Get<IVelocitySyncer>();
        velocity = velocitySyncer?.GetCharacterVelocity() ?? Vector3.Zero;
        speed = velocity.Length();
        var direction = speed > StandingSpeed ? velocity.Flat.Normalized : moveDir;
        turnAngle = Vector3.SignedAngle(moveDir, direction, Vector3.Up);
        moveDir = direction;
    }

    protected override void OnParentChanged() => hasLookedForPlayer = false;

    private static float Quantised(float value) => MathF.Abs(value) < DeadZone ? 0 : Maths.Sign(value);

    private float CameraYaw()
    {
        if (!hasLookedForPlayer)
            (playerInput, hasLookedForPlayer) = (GetInParents<QMWPlayerMovementInput>(), true);
        return playerInput is null ? 0 : MainCameraHandler.Instance.GetMainCameraRotation(playerInput.playerName).EulerAngles.Y;
    }
}
