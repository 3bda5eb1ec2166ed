namespace Fernhallow.Game;

/// <summary>Swings and colours the sun by the clock. At night the same light is the moon.</summary>
public class DayLightingManager : Component
{
    public Sun light = null!;
    public float lightYawAngle = -30;

    /// <summary>The pitch where the curve is 0 and where it is 1, in degrees.</summary>
    public Vector2 dayTimeLightPitchAngleRange = new(0, 180);

    public Curve dayTimeLightPitchAngleProgressCurve = Curve.Rising;

    public Color sunriseColor;
    public Color dayTimeColor;
    public Color sunsetColor;
    public Color nightTimeColor;

    /// <summary>The colour at which the day and the night meet.</summary>
    public Color horizonColor;

    public Gradient? dayTimelightColorGradient;
    public Gradient? nightTimelightColorGradient;

    public Color lightColor;
    public float lightPitchAngle;

    public DayManager? dayM;

    /// <summary>Builds both gradients again, after the key colours or the clock's hours have changed.</summary>
    public void BuildGradients()
    {
        dayM ??= DayManager.Instance;
        dayTimelightColorGradient = new Gradient(
            (0, horizonColor),
            (dayM.sunriseHours / 48, sunriseColor),
            (dayM.noonHours / 24, dayTimeColor),
            (dayM.sunsetHours / 24, dayTimeColor),
            (dayM.nightHours / 24, sunsetColor),
            (1, horizonColor));
        nightTimelightColorGradient =
            new Gradient((0, horizonColor), (0.25f, nightTimeColor), (0.75f, nightTimeColor), (1, horizonColor));
    }

    protected override void OnCreate() => BuildGradients();

    protected override void OnStart() => dayM = DayManager.Instance;

    protected override void OnUpdate()
    {
        float progress = dayM!.isDayTime ? dayM.dayTimeProgress : dayM.nightTimeProgress;
        Vector2 range = dayTimeLightPitchAngleRange;
        lightPitchAngle = Maths.Lerp(range.X, range.Y, dayTimeLightPitchAngleProgressCurve.Evaluate(progress));
        lightColor = (dayM.isDayTime ? dayTimelightColorGradient : nightTimelightColorGradient)!.Evaluate(progress);
        light.Object.Rotation = Quaternion.Euler(lightPitchAngle, lightYawAngle, 0);
        light.Color = lightColor;
    }
}
