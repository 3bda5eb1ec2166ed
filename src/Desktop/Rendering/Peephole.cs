namespace Fernhallow.Desktop;

/// <summary>The hole that is cut into tall things between the camera and what it keeps in sight.</summary>
internal readonly struct Peephole
{
    private const float Radius = 1.8f;

    /// <summary>How far above the target a thing must reach to be cut. What moves has more room, so that people never are.</summary>
    private const float TallScenery = 0.9f, TallMover = 1.9f;

    private readonly Vector3 target;
    private readonly Vector3 eye;

    /// <param name="oversize">Pixels drawn for each of the camera's, each way.</param>
    public Peephole(Camera camera, int oversize)
    {
        eye = camera.Object.Position;
        if (camera.KeepInSight is { } watched && watched.IsAlive() && watched.Position.Z > eye.Z + Radius)
        {
            target = watched.Position;
            Vector3 pixel = camera.WorldToScreen(target);
            Circle = new Vector4(pixel.X, pixel.Y, Radius / (pixel.Z * camera.Spread.Y) * camera.PixelSize.Y / 2, 0) * oversize;
        }
    }

    /// <summary>The pixel in its middle, and its radius in pixels.</summary>
    public Vector4 Circle { get; }

    /// <summary>Only what is above and south of this point is cut.</summary>
    public Vector4 Corner => new(target + new Vector3(0, 0.45f, -0.6f), 0);

    public bool MayCut(in Bounds bounds, bool isScenery)
    {
        if (Circle.Z <= 0 || bounds.Max.Y < target.Y + (isScenery ? TallScenery : TallMover)
            || bounds.Size.Y < 1 || bounds.Min.Z > target.Z - 1)
        {
            return false;
        }

        float nearestZ = MathF.Min(bounds.Max.Z, target.Z);
        Vector3 sightLine = Vector3.Lerp(target, eye, (target.Z - nearestZ) / (target.Z - eye.Z));
        return sightLine.Y - Radius < bounds.Max.Y && MathF.Abs(bounds.Center.X - sightLine.X) < bounds.Size.X / 2 + Radius;
    }
}
