/*
 * Steers the character by a path found anew on each update until the flattened distance is within
 * Reach, then stops it and requests the pick.
 */
namespace Fernhallow.Game;

/// <summary>Walks a character round obstacles to an item, and has it pick the item up once.</summary>
public class AITest : Component
{
    private const float Reach = 1.5f;

    public QMWNPCMovementInput character = null!;
    public PickableObject pickTarget = null!;
    public bool picked;

    private readonly List<Vector3> corners = [];

    protected override void OnUpdate()
    {
        var (from, to) = (character.Object.Position.Flat, pickTarget.Object.Position.Flat);
        if (Vector3.Distance(from, to) > Reach)
        {
            var path = PathQuery.Find(from, to, into: corners);
            // Heads for the path's second point; a path with fewer than two points stops the
            // character.
            character.SetMoveAxis(path is [_, var next, ..] ? (next - from).Flat.Normalized : Vector3.Zero);
            return;
        }
        character.SetMoveAxis(Vector3.Zero);
        if (!picked)
            character.Require<QMWInteractHandler>().HandlePick(pickTarget);
        // Set whatever the pick led to, so it is requested once unless picked is reset.
        picked = true;
    }
}
