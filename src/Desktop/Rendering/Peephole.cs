namespace Fernhallow.Desktop;

/// <summary>The hole that is cut into tall things between the camera and what it keeps in sight.</summary>
internal readonly struct Peephole
{
    private const float Radius = 2.3f;

    /// <summary>Lower things hide no one, and people are never cut.</summary>
    private const float TallFrom = 2.9f;

    private readonly Vector3 target;
    private readonly Vector3 eye;

    public Peephole(Camera camera)
    {
        eye = camera.Object.Position;
        if (camera.KeepInSight is { } watched && watched.IsAlive() && watched.Position.Z > eye.Z + Radius)
        {
            target = watched.Position with { Y = 1 };
            Vector3 pixel = camera.WorldToScreen(target);
            Uniform = new Vector4(pixel.X, pixel.Y, Radius / (pixel.Z * camera.Spread.Y) * camera.PixelSize.Y / 2, target.Z - 0.6f);
        }
    }

    /// <summary>As the surface shader wants it.</summary>
    public Vector4 Uniform { get; }

    public bool MayCut(in Bounds bounds)
    {
        if (Uniform.Z <= 0 || bounds.Max.Y < TallFrom || bounds.Size.Y < 1 || bounds.Min.Z > target.Z - 1)
        {
            return false;
        }

        float nearestZ = MathF.Min(bounds.Max.Z, target.Z);
        Vector3 sightLine = Vector3.Lerp(target, eye, (target.Z - nearestZ) / (target.Z - eye.Z));
        return sightLine.Y - Radius < bounds.Max.Y && MathF.Abs(bounds.Center.X - sightLine.X) < bounds.Size.X / 2 + Radius;
    }
}
