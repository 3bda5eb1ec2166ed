using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>Drives a vehicle along a heading of its own, which the input turns instead of setting it outright.</summary>
public abstract class VehicleMovementMgr : QMWMovementMgr
{
    /// <summary>Shown while braking.</summary>
    public List<ParticleEmitter> brakeTailEffects = [];

    /// <summary>Seconds without input after which the vehicle lets go of its last command.</summary>
    public float clearInputThresholdTime = 0.1f;

    /// <summary>The heading.</summary>
    public Vector3 curInputForward;

    /// <summary>The heading before this frame's turn, and the one that it turns to.</summary>
    public Vector3 curMoveDir, tarMoveDir;

    private float clearInputThresholdCount;

    protected CharacterManager Controller => characterMgr!;

    public sealed override void UpdateInput()
    {
        if (!movementInput.IsInputActive)
        {
            return;
        }

        movementInput.UpdateRawAxisInput();
        Controller.enableOverrideRotTargetAngle = true;
        Controller.overrideCharacterModelRotationSmooth = -1;
        Controller.movementSpeed = UpdateSpeed();
        HandleAnim();
        if (haveInput)
        {
            clearInputThresholdCount = 0;
            curInputForward = curInputForward.LengthSquared() < 1e-10f ? Object.Forward : curInputForward;
            Steer();
        }
        else if ((clearInputThresholdCount += Clock.DeltaTime) >= clearInputThresholdTime)
        {
            ClearInput();
        }
    }

    public void HandleAnim()
    {
        foreach (var walk in walkMgrs)
        {
            walk.SetAnim(walkPoseLayerName);
        }
    }

    /// <summary>Runs every frame, and gives the speed to drive at.</summary>
    protected abstract float UpdateSpeed();

    /// <summary>Runs in the frames that have input.</summary>
    protected abstract void Steer();

    /// <summary>Turns the heading, faces along it, and drives forwards (1), backwards (-1) or not at all.</summary>
    protected void TurnAndDrive(float degrees, float gear)
    {
        curMoveDir = curInputForward;
        curInputForward = tarMoveDir = Quaternion.Euler(0, degrees, 0) * curMoveDir;
        Controller.overrideRotTargetAngle = curInputForward.Yaw;
        Drive(gear);
    }

    protected void Drive(float gear) =>
        movementInput.finalInputAxis = new Vector2(curInputForward.X, curInputForward.Z).Normalized * gear;
}
