namespace Fernhallow.Game;

/// <summary>Fires once for each notch that a crank is turned, either way.</summary>
public class KiboRotateThresholdTrigger : Component
{
    /// <summary>What turns; the object itself unless set.</summary>
    public SceneObject rotater = null!;

    /// <summary>Degrees from one notch to the next.</summary>
    public float angleThreshold = 7.2f;
    public SceneObject? effectSpawnPoint;
    public SceneObject? onClockwiseEffectPrefab, onCounterClockwiseEffectPrefab;
    public BoundEvent onClockwiseThresholdUEvent = new(), onCounterClockwiseThresholdUEvent = new();

    private float lastAngle;

    public static float CalculateShortestAngleDifference(float from, float to) => Maths.DeltaAngle(from, to);

    protected override void OnStart() => lastAngle = (rotater ??= Object).EulerAngles.Y;

    protected override void OnUpdate()
    {
        var angle = rotater.EulerAngles.Y;
        var turn = CalculateShortestAngleDifference(lastAngle, angle);
        if (MathF.Abs(turn) < angleThreshold)
        {
            return;
        }

        lastAngle = angle;
        (turn > 0 ? onClockwiseThresholdUEvent : onCounterClockwiseThresholdUEvent).Invoke();
        if (effectSpawnPoint is not null)
        {
            SpawnMgr.SpawnAt(turn > 0 ? onClockwiseEffectPrefab : onCounterClockwiseEffectPrefab, effectSpawnPoint);
        }
    }
}
