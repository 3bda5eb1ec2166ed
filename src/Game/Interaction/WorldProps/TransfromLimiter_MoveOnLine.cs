/*
 * Projects the moving point onto the segment once a frame and clamps it between the ends, so
 * movement from elsewhere is corrected here.
 */
namespace Fernhallow.Game;

/// <summary>Lets a point slide along a segment and nowhere else.</summary>
public class TransfromLimiter_MoveOnLine : Component
{
    public SceneObject movingPoint = null!, lineStartPoint = null!, lineEndPoint = null!;
    public Vector3 limitedPos;

    public Vector3 lineStartToEnd => lineStartPoint.GetDiffVec(lineEndPoint);
    public Vector3 lineStartToMoving => lineStartPoint.GetDiffVec(movingPoint);
    public float process => Maths.Divide(lineStartToMoving.Length(), lineStartToEnd.Length());

    protected override void OnUpdate()
    {
        var along = lineStartToEnd.Normalized;
        // With a segment from 0 to 4 on X and the point at (6, 1, 0), the projection is 6, the
        // clamp gives 4, and the point lands on (4, 0, 0).
        limitedPos = lineStartPoint.Position + along * Maths.Clamp(Vector3.Dot(lineStartToMoving, along), 0, lineStartToEnd.Length());
        movingPoint.Position = limitedPos;
    }
}
