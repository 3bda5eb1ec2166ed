namespace Fernhallow.Game;

/// <summary>Sends waves along a chain of bodies, outward from the one that is fixed.</summary>
public class RopeAnimator : Component
{
    public Body[] segments = [];
    public int fixedSegmentIndex = 5;
    public float baseTorqueStrength = 10;
    public float baseWaveSpeed = 5;

    /// <summary>The share of the strength that is lost by the farthest segment.</summary>
    public float strengthFalloff = 0.1f;

    /// <summary>How much, and how fast, the strength swells and fades.</summary>
    public float torqueAmplitudeOffset = 5, torqueFrequency = 1;

    public float sineWaveOffset;

    protected override void OnStart() => sineWaveOffset = Dice.Range(0, MathF.Tau);

    protected override void OnFixedStep()
    {
        float amplitude = baseTorqueStrength + torqueAmplitudeOffset * MathF.Sin(Clock.Time * torqueFrequency + sineWaveOffset);
        float farthest = Math.Max(segments.Length - 1 - fixedSegmentIndex, fixedSegmentIndex);
        for (int i = 0; i < segments.Length; i++)
        {
            int away = Math.Abs(i - fixedSegmentIndex);
            if (away == 0)
                continue;
            float wave = MathF.Sin(sineWaveOffset + i * away + Clock.Time * baseWaveSpeed);
            float torque = (1 - away / farthest * strengthFalloff) * amplitude * wave;
            segments[i].AddTorque(segments[i].Object.Right * (i < fixedSegmentIndex ? -torque : torque));
        }
    }
}
