namespace Fernhallow.Game;

/// <summary>A bicycle curves towards wherever the stick points, or, in car mode, is steered like a car.</summary>
public class QMWBicycleCharacter : BrakingVehicleMgr
{
    public bool isCarMode;

    /// <summary>Seconds that the heading takes to follow the stick.</summary>
    public float bicycleModeTurnDamp = 0.2f;

    /// <summary>Degrees per second.</summary>
    public float carModeTurnSpeed = 180;

    /// <summary>In place of <see cref="bicycleModeTurnDamp"/> while braking.</summary>
    public float brakeInputAxisDamp = 0.2f;

    /// <summary>Where the stick last pointed, in the world.</summary>
    public Vector3 inputForward;

    private float turnSmoothVelocity;

    public QMWBicycleCharacter() => (brakeSpeed, dashSpeed) = (8, 8);

    public bool isBicycleMode => !isCarMode;

    public void SwitchToCarMode()
    {
        isCarMode = true;
        Controller.overrideRotTargetAngle = curInputForward.Yaw;
        Drive(movementInput.rawInputAxis.Y);
    }

    public void SwitchToBicycleMode()
    {
        isCarMode = false;
        Curve();
    }

    /// <summary>A braking bicycle skids: its frame turns to the stick while it keeps its course.</summary>
    public void HandleBrake()
    {
        if (isBraking)
        {
            Controller.enableOverrideRotTargetAngle = true;
            Controller.overrideCharacterModelRotationSmooth = brakeModelRotateSmoothSpeed;
            Controller.overrideRotTargetAngle = isBicycleMode ? inputForward.Yaw : Controller.overrideRotTargetAngle;
        }

        ShowBrakeEffects();
    }

    protected override float UpdateSpeed()
    {
        Controller.enableOverrideRotTargetAngle = isCarMode;
        HandleBrake();
        return isCarMode && !haveYInput ? 0 : isBraking ? brakeSpeed : walkSpeed;
    }

    protected override void Steer()
    {
        HandleDash();
        if (isCarMode)
        {
            SteerLikeACar(carModeTurnSpeed);
            return;
        }

        inputForward = movementInput.rawInputAxisMainCamXZ;
        (curMoveDir, tarMoveDir) = (curInputForward.Flat, inputForward.Flat);
        Curve();
    }

    private void Curve()
    {
        var smoothTime = isBraking ? brakeInputAxisDamp : bicycleModeTurnDamp;
        var heading = Maths.SmoothDampAngle(curMoveDir.Yaw, tarMoveDir.Yaw, ref turnSmoothVelocity, smoothTime, Clock.DeltaTime);
        curInputForward = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        Drive(1);
    }
}

/// <summary>Handles just like a bicycle.</summary>
public class QMWElectricBicycleCharacter : QMWBicycleCharacter;
