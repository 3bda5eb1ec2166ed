/*
 * Casts the pointer's ray each frame, takes the first hit whose object is not ignored, records it
 * in hitInfo and focusingObj, and moves the cursor toward it in the way defaultMovementMode sets.
 * Other code steers it through AddIgnore and RemoveIgnore.
 */
namespace Fernhallow.Game;

/// <summary>A single cursor that moves toward what lies under the pointer, looking through the objects on its ignore list.</summary>
public class RaycastCursor : SingletonMono<RaycastCursor>
{
    public enum MovementMode { HardFollowTarget, LerpToTarget, MoveToTarget }

    private const float CloseEnough = 0.1f;

    public float defaultMoveSpeed = 2;
    public float defaultLerpSpeed = 2;
    public MovementMode defaultMovementMode;
    public Layers focusLayer;
    public SceneObject cursor = null!;
    public float maxRaycastDis = 100;

    private readonly List<SceneObject> ignoreList = [];
    private readonly List<Hit> hits = [];

    public SceneObject? focusingObj { get; private set; }

    public Hit hitInfo { get; private set; }

    public void AddIgnore(SceneObject ignored)
    {
        if (!ignoreList.Contains(ignored))
            ignoreList.Add(ignored);
    }

    public void RemoveIgnore(SceneObject ignored) => ignoreList.Remove(ignored);

    protected override void OnUpdate()
    {
        if (Pointer.Ray is not { } ray)
            return;
        // A miss clears only the focus; the cursor and hitInfo stay as the last hit left them.
        if (Physics.RaycastAll(ray.Origin, ray.Direction, maxRaycastDis, focusLayer, into: hits).Count == 0)
            focusingObj = null;
        foreach (var hit in hits)
        {
            // The body's object is asked about before the collider's own, so ignoring a body also
            // covers colliders on its children.
            if (ignoreList.Contains(hit.Collider.Body?.Object ?? hit.Object))
                continue;
            (hitInfo, focusingObj) = (hit, hit.Object);
            cursor.SetPose(Toward(cursor.Position, hit.Point), Quaternion.Identity);
            return;
        }
    }

    /// <summary>
    /// At a speed of 2 and a frame of 0.02 s, LerpToTarget covers 4% of the distance left, while
    /// MoveToTarget covers 0.04 units and holds still once within 0.1.
    /// </summary>
    private Vector3 Toward(Vector3 from, Vector3 to) => defaultMovementMode switch
    {
        MovementMode.LerpToTarget => Maths.Lerp(from, to, defaultLerpSpeed * Clock.DeltaTime),
        MovementMode.MoveToTarget when Vector3.Distance(from, to) <= CloseEnough => from,
        MovementMode.MoveToTarget => Maths.MoveTowards(from, to, defaultMoveSpeed * Clock.DeltaTime),
        _ => to,
    };
}
