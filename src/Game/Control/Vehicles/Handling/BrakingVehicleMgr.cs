namespace Fernhallow.Game;

/// <summary>A vehicle that stops when let go, and whose brake charges a dash for the moment it is released.</summary>
public abstract class BrakingVehicleMgr : VehicleMovementMgr, IQMWActionHandler
{
    public bool enableBrake = true;
    public float brakeSpeed;
    public float brakeModelRotateSmoothSpeed = 0.2f;

    /// <summary>The brake is held.</summary>
    public bool brakeInput;

    public float dashSpeed;
    public float maxDashTime = 1;

    /// <summary>Seconds of dash that are charged.</summary>
    public float dashTime;

    protected bool isBraking => brakeInput && enableBrake;

    public override void ClearInput() => movementInput.finalInputAxis = Vector2.Zero;

    /// <summary>The brake has no button of its own, so there is nothing to offer.</summary>
    public void RegisterActionOnUpdate()
    {
    }

    public void HandleDash()
    {
        if (isBraking)
        {
            dashTime = Maths.Clamp(dashTime + Clock.DeltaTime, 0, maxDashTime);
        }
        else if (dashTime > 0)
        {
            Controller.movementSpeed = dashSpeed;
            dashTime -= Clock.DeltaTime;
        }
    }

    protected void ShowBrakeEffects()
    {
        foreach (var effect in brakeTailEffects)
        {
            if (isBraking)
            {
                effect.Play();
            }
            else if (effect.IsEmitting)
            {
                effect.Stop();
            }
        }
    }

    /// <summary>Sideways input turns, the other way round when reversing; forward and back input drives.</summary>
    protected void SteerLikeACar(float degreesPerSecond)
    {
        var raw = movementInput.rawInputAxis;
        TurnAndDrive((haveYInput ? raw.Y : 1) * degreesPerSecond * Clock.DeltaTime * raw.X, raw.Y);
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);
}
