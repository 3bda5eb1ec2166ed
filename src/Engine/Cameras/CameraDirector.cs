/*
 * DirectAll runs the directors that OnEnable has registered. Each picks the foremost virtual
 * camera, lets it advance, then poses its own object and Camera from it. While a blend runs, it
 * goes from a frozen starting pose to the live camera's current one, so the goal may keep moving.
 */
namespace Fernhallow.Engine;

/// <summary>Poses the camera on its object as the foremost <see cref="VirtualCamera"/>, and blends when that changes.</summary>
public sealed class CameraDirector : Component
{
    /// <summary>Seconds from one virtual camera to the next.</summary>
    public float BlendTime = 1;

    private static readonly List<CameraDirector> Directors = [];

    private readonly List<VirtualCamera> candidates = [];
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendFrom;
    private float sinceSwitch;

    public VirtualCamera? Live { get; private set; }

    internal static void DirectAll()
    {
        for (int i = 0; i < Directors.Count; i++)
            Directors[i].Direct();
    }

    protected override void OnEnable() => Directors.Add(this);

    protected override void OnDisable() => Directors.Remove(this);

    private void Direct()
    {
        if (Get<Camera>() is not { } camera || Foremost() is not { } foremost)
            return;
        if (foremost != Live)
        {
            // Starts from the pose now shown, which may itself be mid-blend, so a second switch
            // does not jump.
            blendFrom = (Object.Position, Object.Rotation, camera.FieldOfView);
            // Without a living predecessor, the infinite time makes the blend 1 at once: a cut.
            sinceSwitch = Live.IsAlive() ? 0 : float.PositiveInfinity;
        }
        // Must come before Live changes: a newly chosen camera gets false and so starts without
        // lag.
        foremost.Advance(isSeen: foremost == Live);
        Live = foremost;

        sinceSwitch += Clock.DeltaTime;
        // The comparison also keeps a BlendTime of 0 from dividing by zero.
        float blend = sinceSwitch >= BlendTime ? 1 : Maths.SmoothStep(0, 1, sinceSwitch / BlendTime);
        Object.Position = Maths.Lerp(blendFrom.Position, Live.Object.Position, blend);
        Object.Rotation = Maths.Slerp(blendFrom.Rotation, Live.Object.Rotation, blend);
        camera.FieldOfView = Maths.Lerp(blendFrom.FieldOfView, Live.FieldOfView, blend);
        camera.KeepInSight = Live.Follow.IfAlive();
    }

    private VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        candidates.Clear();
        foreach (var candidate in Scene.FindAll(into: candidates))
        {
            // Strictly greater, so among equal priorities the first one found wins.
            if (candidate.Enabled && (foremost is null || candidate.Priority > foremost.Priority))
                foremost = candidate;
        }
        return foremost;
    }
}
