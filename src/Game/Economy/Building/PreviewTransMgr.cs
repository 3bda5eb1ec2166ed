/*
 * Each update snaps the ghost to followtarget while that is alive, and otherwise moves it by the
 * stick. Grid points lie half a gridScale apart, and a gridScale of 0 turns snapping off on both
 * paths.
 */
namespace Fernhallow.Game;

/// <summary>Moves a ghost over the building grid.</summary>
public class PreviewTransMgr : Component
{
    public string playerName = "Invalid";

    /// <summary>The point that the ghost follows; without one the stick pushes it about.</summary>
    public SceneObject? followtarget;

    public float gridScale = 1;

    /// <summary>Stick movement that has not yet added up to a step.</summary>
    public Vector3 cumulativeMove;

    public float RawToActualFactor => gridScale * 0.5f;
    public float ActualToRawFactor => 2 / gridScale;

    public void HandleFollowMove()
    {
        // Keeps the ghost's own height, whatever the target's.
        var target = followtarget!.Position.CopySetY(Object.Position.Y);
        Object.Position = gridScale == 0 ? target : Snapped(target);
    }

    public void HandleMovement()
    {
        var stick = QMWPlayerActionManager.Instance.GetMoveAxis().OnGround.ClampedTo(1);
        var move = stick * QMWBuildingMgr.Instance.moveSpeed * Clock.DeltaTime;
        cumulativeMove += move;
        if (gridScale == 0)
        {
            Object.Position += move;
            return;
        }

        var here = Snapped(Object.Position);
        // With gridScale 1 and 0.1 of movement a frame, the sums 0.1 and 0.2 snap back to here;
        // 0.3 reaches the next point, 0.5 on, and the sum starts again.
        var next = Snapped(here + cumulativeMove);
        Object.Position = next;
        if (next != here)
        {
            cumulativeMove = Vector3.Zero;
        }
    }

    protected override void OnUpdate()
    {
        if (followtarget.IsAlive())
        {
            HandleFollowMove();
        }
        else
        {
            HandleMovement();
        }
    }

    private Vector3 Snapped(Vector3 point) => new(Snapped(point.X), point.Y, Snapped(point.Z));

    /// <summary>
    /// With gridScale 1, 0.8 becomes 1.6, rounds to 2 and gives 1.
    /// </summary>
    private float Snapped(float value) => Maths.Round(value * ActualToRawFactor) * RawToActualFactor;
}
