namespace Fernhallow.Engine;

/// <summary>A view along its object's forward, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> active = [];

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView = 40;

    public float Near = 0.3f;

    public float Far = 200;

    /// <summary>The layers that it sees.</summary>
    public Layers CullingMask = Layers.All;

    /// <summary>Where the picture goes; the screen when there is none.</summary>
    public RenderTexture? Target;

    /// <summary>Scenery that stands in front of this object is drawn with a hole in it.</summary>
    public SceneObject? KeepInSight;

    public static IReadOnlyList<Camera> Active => active;

    /// <summary>The camera on the screen: the one without a target that was enabled last.</summary>
    public static Camera? Main => Feeding(null);

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 Spread => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The pixel that shows a point, with its distance in front of the camera as z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        float depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new Vector3((new Vector2(seen.X, seen.Y) / (Spread * depth) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The point that a pixel shows at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 pixel)
    {
        Vector2 offset = (new Vector2(pixel.X, pixel.Y) / PixelSize * 2 - Vector2.One) * Spread;
        return Object.Position + Object.Rotation * (new Vector3(offset, 1) * pixel.Z);
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(start, (ScreenToWorld(new Vector3(pixel, Near + 10)) - start).Normalized);
    }

    internal static Camera? Feeding(RenderTexture? target)
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].Target == target)
            {
                return active[i];
            }
        }

        return null;
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
