namespace Fernhallow.Game;

/// <summary>A knob that turns about its z axis, steadily or with momentum, and reports each full turn.</summary>
public class QMWRotaryKnob : Component
{
    public bool autoRotateBySpeed;
    public SceneObject knob = null!;
    public float rotateAngle;

    /// <summary>Degrees a second.</summary>
    public float rotateAngleSpeed = 90;

    /// <summary>Degrees a second, each second. Turns are counted only above 0.01.</summary>
    public float rotateAngleSpeedAccel = 30;

    public BoundEvent onRotateOneRoundForward = new();
    public BoundEvent onRotateOneRoundBackward = new();

    /// <summary>The speed gathered so far.</summary>
    public float rotateAngleSpeedCount;

    public bool accelThisFrame;

    public float rotateProcess => rotateAngle / 360;

    public void UpdateRotateBySpeed(float speedMult) => rotateAngle += rotateAngleSpeed * Clock.DeltaTime * speedMult;

    public void RotateImmediatelyBySpeed() => rotateAngle += rotateAngleSpeed;

    public void UpdateRotateByAccel()
    {
        Accelerate(rotateAngleSpeedAccel);
        accelThisFrame = true;
    }

    protected override void OnUpdate()
    {
        if (autoRotateBySpeed)
        {
            UpdateRotateBySpeed(1);
        }

        if (rotateAngleSpeedAccel > 0.01f)
        {
            rotateAngle += rotateAngleSpeedCount * Clock.DeltaTime;
            if (MathF.Abs(rotateAngle) > 360)
            {
                (rotateAngle > 0 ? onRotateOneRoundForward : onRotateOneRoundBackward).Invoke();
                rotateAngle -= MathF.CopySign(360, rotateAngle);
            }
        }

        if (!accelThisFrame)
        {
            Accelerate(-rotateAngleSpeedAccel);
        }

        accelThisFrame = false;
        knob.LocalRotation = Quaternion.Euler(0, 0, rotateAngle);
    }

    private void Accelerate(float by) =>
        rotateAngleSpeedCount = Maths.Clamp(rotateAngleSpeedCount + by * Clock.DeltaTime, 0, rotateAngleSpeed);
}
