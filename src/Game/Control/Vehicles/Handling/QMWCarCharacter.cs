namespace Fernhallow.Game;

/// <summary>A car: forward and back drive it, left and right turn it.</summary>
public class QMWCarCharacter : BrakingVehicleMgr
{
    /// <summary>Degrees per second.</summary>
    public float turnAngleSpeed = 45;

    public QMWCarCharacter() => (brakeSpeed, dashSpeed) = (6, 25);

    protected override float UpdateSpeed()
    {
        Controller.overrideCharacterModelRotationSmooth = isBraking ? brakeModelRotateSmoothSpeed : -1;
        return !haveYInput ? 0 : isBraking ? brakeSpeed : walkSpeed;
    }

    protected override void Steer()
    {
        ShowBrakeEffects();
        HandleDash();
        SteerLikeACar(turnAngleSpeed);
    }
}
