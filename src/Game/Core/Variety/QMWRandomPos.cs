namespace Fernhallow.Game;

/// <summary>Nudges, turns and resizes its object at random, each time it is enabled.</summary>
public class QMWRandomPos : Component
{
    public Vector3 randomPosValue = new(0, 1, 0);

    /// <summary>Per axis, the share of a random full turn.</summary>
    public Vector3 randomEulerValue = new(0, 1, 0);

    public Vector2 randomScaleValueRange = new(0.9f, 1.1f);

    protected override void OnEnable()
    {
        Object.Position += Dice.Range(0f, 1f) * randomPosValue;
        Object.LocalRotation = Quaternion.Euler(Object.LocalRotation.EulerAngles + Dice.Range(0f, 360f) * randomEulerValue);
        Object.LocalScale *= Dice.Range(randomScaleValueRange.X, randomScaleValueRange.Y);
    }
}
