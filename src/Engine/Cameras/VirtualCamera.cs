namespace Fernhallow.Engine;

/// <summary>A point of view that a <see cref="CameraDirector"/> can give to the real camera. It trails what it follows.</summary>
public sealed class VirtualCamera : Component
{
    public SceneObject? Follow;

    /// <summary>Without one, the camera keeps its own rotation.</summary>
    public SceneObject? LookAt;

    /// <summary>Of the enabled cameras, the one with the highest priority has the screen.</summary>
    public int Priority;

    /// <summary>From what it follows to the camera, along the world's axes.</summary>
    public Vector3 Offset;

    /// <summary>From what it looks at to the middle of the picture.</summary>
    public Vector3 AimOffset;

    public float FieldOfView = 40;

    /// <summary>About how many seconds it trails behind.</summary>
    public float Lag;

    /// <summary>A target that jumps farther than this is cut to, not flown to.</summary>
    public float CutBeyond = 12;

    private Vector3? anchor;
    private Vector3 velocity;

    /// <summary>Moves on by one frame; one that nobody is looking through needs no lag.</summary>
    internal void Advance(bool isSeen)
    {
        var lagging = Vector3.Zero;
        if (Follow.IsAlive())
        {
            var target = Follow.Position;
            if (isSeen && anchor is { } from && Vector3.Distance(from, target) < CutBeyond)
                anchor = Maths.SmoothDamp(from, target, ref velocity, Lag, Clock.DeltaTime);
            else
                (anchor, velocity) = (target, Vector3.Zero);
            Object.Position = anchor.Value + Offset;
            lagging = anchor.Value - target;
        }

        // The aim trails with the camera, so that following never swings the view.
        if (LookAt.IsAlive() && (Follow.IsGone() || LookAt == Follow))
            Object.LookAt(LookAt.Position + lagging + AimOffset);
    }
}
