/*
 * Places targetObj between the two points straight from the clock, so the motion keeps no progress
 * of its own.
 */
namespace Fernhallow.Game;

/// <summary>Shuttles an object between two points.</summary>
public class QMWTwoPointMoveAnim : Component
{
    /// <summary>Seconds for one way.</summary>
    public float movementTime = 1;

    public Curve posCurve = Curve.Rising;
    public SceneObject targetObj = null!;
    public SceneObject point1 = null!;
    public SceneObject point2 = null!;

    protected override void OnUpdate()
    {
        // A triangle wave: with movementTime 2, times 1, 2 and 3 give 0.5, 1 and 0.5.
        var way = 1 - MathF.Abs(Clock.Time / movementTime % 2 - 1);
        targetObj.Position = Vector3.Lerp(point1.Position, point2.Position, Maths.Clamp01(posCurve.Evaluate(way)));
    }
}
