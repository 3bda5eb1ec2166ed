/*
 * Moves the shared cursor along the stretches between neighbouring points, at an even pace set by
 * totalTime and the summed length. StartAutoDraw switches RaycastCursor off and measures the line,
 * OnUpdate then places the cursor each frame, and EndAutoDraw gives it back. Stretches supplies
 * the path to the measuring, the drawing and the guides alike.
 */
namespace Fernhallow.Game;

/// <summary>Takes the <see cref="RaycastCursor"/> from the pointer and leads it along a line of points, round the player.</summary>
public class AutoDrawer : Component
{
    public SceneObject center = null!;
    public List<SceneObject?> shapePoints = [];

    /// <summary>Shows the shape among a scene's <see cref="Guides"/>.</summary>
    public bool showGizmos;

    public float totalTime = 15;

    private float curTime, totalDistance;
    private Vector3 bias;

    public bool isDrawing { get; private set; }

    /// <summary>
    /// The player's position is read once here, so the shape stays put if the player walks on while
    /// it is drawn.
    /// </summary>
    public void StartAutoDraw()
    {
        (isDrawing, curTime, bias) = (true, 0, PlayerIdentifier.Player?.Position ?? Vector3.Zero);
        // Its own update would otherwise pull the same cursor back to the pointer.
        RaycastCursor.Instance.Enabled = false;
        CalculateTotalDistance();
    }

    public void EndAutoDraw()
    {
        isDrawing = false;
        RaycastCursor.Instance.Enabled = true;
    }

    /// <summary>
    /// The sum is kept, so it must be taken again when points move or die during a drawing.
    /// </summary>
    public void CalculateTotalDistance() => totalDistance = Stretches().Sum(stretch => Vector3.Distance(stretch.From, stretch.To));

    public Vector3 GetDrawPosAtTime(float time)
    {
        if (totalTime <= 0)
            return Vector3.Zero;
        // With totalTime 15 and stretches of 4 and 6, time 9 gives 6 units; the first stretch uses
        // up 4, and the remaining 2 land a third of the way along the second.
        float left = time / totalTime * totalDistance;
        foreach (var (from, to) in Stretches())
        {
            float length = Vector3.Distance(from, to);
            if (left <= length)
                return Maths.Lerp(from, to, Maths.Divide(left, length));
            left -= length;
        }
        // Reached once the time has run out: the cursor waits at the last living point until
        // EndAutoDraw is called.
        return shapePoints.FindLast(point => point.IsAlive())?.Position ?? Vector3.Zero;
    }

    /// <summary>Makes the shape relative to its centre, so that it is drawn round wherever the player stands.</summary>
    public void RepairRelatedPos()
    {
        // Copied before the loop, so that each point loses the same offset even if the centre is
        // one of them.
        var middle = center.Position;
        shapePoints.ForEach(point => point.IfAlive()?.Position -= middle);
        center.Position = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (isDrawing)
            RaycastCursor.Instance.cursor.Position = GetDrawPosAtTime(curTime += Clock.DeltaTime) + bias;

        foreach (var (from, to) in showGizmos && Guides.AreShown ? Stretches() : [])
            Guides.Line(from, to, Color.Red);
    }

    /// <summary>
    /// A point that is gone takes both stretches it touches with it, and the cursor jumps across
    /// the gap.
    /// </summary>
    private IEnumerable<(Vector3 From, Vector3 To)> Stretches() => shapePoints.Zip(shapePoints.Skip(1))
        .Where(pair => pair.First.IsAlive() && pair.Second.IsAlive())
        .Select(pair => (pair.First!.Position, pair.Second!.Position));
}
