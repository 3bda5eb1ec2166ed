namespace Fernhallow.Game;

/// <summary>A character that code steers. It heads straight for the end of its path, so it belongs on open ground.</summary>
public abstract class PathWalker : Component
{
    /// <summary>Corners nearer than this are ignored.</summary>
    public float minMoveDist = 0.1f;

    protected QMWNPCMovementInput moveInput { get; private set; } = null!;

    protected override void OnCreate() => moveInput = Require<QMWNPCMovementInput>();

    /// <summary>With no path, or no corner far enough, the character keeps its course.</summary>
    protected void SteerTo(Vector3 goal)
    {

        foreach (var corner in PathQuery.Find(Object.Position, goal))
        {
            var way = (corner - Object.Position).Flat;
            if (way.Length() >= minMoveDist)
            {
                moveInput.SetMoveAxis(way.Normalized);
            }
        }
    }
}
