namespace Fernhallow.Game;

/// <summary>Casts the pointer's ray at most once a frame, for whoever asks.</summary>
public class ScreenRaycast : SingletonMono<ScreenRaycast>
{
    /// <summary>Shows the ray among a scene's <see cref="Guides"/>.</summary>
    public bool activeGizmos;

    /// <summary>Nothing is hit until this is set.</summary>
    public float maxDistance;

    private Hit curFrameLayerHitInfo;
    private bool isRaycastThisFrame;

    public bool GetCurFrameHitInfo(out Hit hit)
    {
        if (!isRaycastThisFrame && Pointer.Ray is { } ray && Physics.Raycast(ray.Origin, ray.Direction, out var found, maxDistance))
            curFrameLayerHitInfo = found;
        isRaycastThisFrame = true;
        hit = curFrameLayerHitInfo;
        return hit.Collider.IsAlive();
    }

    public void ResetRaycastInfo() => (curFrameLayerHitInfo, isRaycastThisFrame) = (default, false);

    protected override void OnLateUpdate()
    {
        ResetRaycastInfo();
        if (activeGizmos && Pointer.Ray is { } ray)
            Guides.Ray(ray.Origin, ray.Direction * maxDistance, Color.Yellow);
    }
}
