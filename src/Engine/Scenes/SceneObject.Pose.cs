/*
 * Caches each object's world matrix and rotation and rebuilds them from the local pose on demand.
 * A changed local value marks the object and its subtree stale; the next read of a world value
 * goes through RefreshPose, which brings the ancestors up to date first. World setters only
 * convert their value to the parent's space and store it through the local setters, so all changes
 * share one path of invalidation.
 */
namespace Fernhallow.Engine;

// The pose is stored relative to the parent; the pose in the world is worked out when it is asked for.
public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Quaternion worldRotation;
    private Matrix4x4 worldMatrix;
    private bool poseIsStale = true;
    private int poseVersion;

    /// <summary>Raised when the pose in the world first changes after it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            // Rotations are stored at unit length, whatever length the caller hands in.
            localRotation = value.Normalized;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // Undoes the parent's turn, so that parent.Rotation * LocalRotation gives the requested
        // value again.
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes, leaving out any skew from an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (parent is null)
                return localScale;
            var above = parent.WorldScale;
            if (above.X == above.Y && above.Y == above.Z)
                return above * localScale;
            // Measures each scaled axis along its unscaled direction. Under an unrotated parent
            // scaled (2, 1, 1), a child of scale 1 turned 90 degrees about Y gets (1, 1, 2).
            ref readonly var matrix = ref WorldMatrix;
            return new(
                Vector3.Dot(matrix.X.AsVector3(), Right),
                Vector3.Dot(matrix.Y.AsVector3(), Up),
                Vector3.Dot(matrix.Z.AsVector3(), Forward));
        }
    }

    /// <summary>
    /// The reference points at the cached field, so a later refresh shows through it; copy the
    /// matrix to keep a snapshot.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from an earlier reading whenever the pose in the world may have changed in between.</summary>
    public int PoseVersion
    {
        get
        {
            // The count rises only in a refresh, so without this call a pending change would go
            // unnoticed. Several changes between two readings count once.
            RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        // A point almost at the object's own position gives no direction, so the rotation stays as
        // it is.
        if ((point - Position).Length() > Maths.Tiny)
            Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Swings the object round an axis through a point of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 ToWorldPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// Works from the root down, undoing position, rotation and then scale at each level, without
    /// the cached matrix. With an unrotated root at X = 10 and scale 2, world X = 14 becomes 2.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 point) =>
        (localRotation.Inverted * ((parent?.ToLocalPoint(point) ?? point) - localPosition)).DividedBy(localScale);

    public Vector3 ToWorldDirection(Vector3 direction) => Rotation * direction;

    public Vector3 ToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    private void KeepPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // At unit scale, WorldScale shows what the parents alone contribute: if that is 2 and 6 is
        // wanted, the local scale becomes 3. The rotation must be set beforehand, since uneven
        // parents scale by direction.
        LocalScale = Vector3.One;
        LocalScale = scale.DividedBy(WorldScale);
    }

    private void InvalidatePose()
    {
        // Stopping here is sound because refreshing a child refreshes its parents too: below a
        // stale object, everything is stale already.
        if (poseIsStale)
            return;
        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
            return;
        poseIsStale = false;
        poseVersion++;
        // Scaling the rows of the rotation applies scale before rotation; the translation comes
        // last and stays unscaled.
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = parent is null ? local : local * parent.WorldMatrix;
        // Reads the parent's field directly, which is current only because parent.WorldMatrix was
        // read just before.
        worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
    }
}
