namespace Fernhallow.Game;

/// <summary>A swing car gains speed each time it is wiggled from one side to the other. Once rolling, it never quite stops.</summary>
public class QMWSwingCarCharacter : VehicleMovementMgr
{
    public float maxSwingMoveSpeed = 10;
    public float minSwingMoveSpeed = 4;

    /// <summary>Speed lost per second.</summary>
    public float speedDowmSpeed = 1;

    /// <summary>Speed gained per swing.</summary>
    public float speedUpPreSwing = 1;

    /// <summary>Degrees per second at top speed.</summary>
    public float turnAngleSpeed = 45;

    private float lastInputAxisX;

    protected override float UpdateSpeed()
    {
        var swung = haveXInput && lastInputAxisX * movementInput.rawInputAxis.X <= 0;
        var change = swung ? speedUpPreSwing : -speedDowmSpeed * Clock.DeltaTime;
        return walkSpeed = Maths.Clamp(walkSpeed + change, minSwingMoveSpeed, maxSwingMoveSpeed);
    }

    protected override void Steer()
    {
        lastInputAxisX = movementInput.rawInputAxis.X;
        TurnAndDrive(turnAngleSpeed * Clock.DeltaTime * lastInputAxisX * walkSpeed / maxSwingMoveSpeed, 1);
    }
}
