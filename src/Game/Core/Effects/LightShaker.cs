namespace Fernhallow.Game;

/// <summary>Makes a light flicker.</summary>
[RunsOnGuests]
public class LightShaker : Component
{
    public Lamp light = null!;

    /// <summary>Seconds after which the flicker repeats.</summary>
    public float shakeInterval = 0.5f;

    /// <summary>What is added to the light's own intensity through one flicker.</summary>
    public Curve intensityCurve = Curve.Constant(0);

    public float oriIntensity;

    protected override void OnCreate() => oriIntensity = light.Intensity;

    protected override void OnUpdate() => light.Intensity = oriIntensity + intensityCurve.Evaluate(Clock.Time / shakeInterval % 1);
}
