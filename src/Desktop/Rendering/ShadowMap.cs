using Raylib_cs;
using Ray = Fernhallow.Engine.Ray;

namespace Fernhallow.Desktop;

/// <summary>The depth picture from the sun, fitted to the ground that the camera sees.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Size = 1536;

    /// <summary>No shadows are drawn farther from the camera than this.</summary>
    private const float Reach = 45;

    /// <summary>How far towards the sun, and away from it, a thing may stand and still cast into the view.</summary>
    private const float Depth = 60;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private Vector3 centre;

    public ShadowMap()
    {
        Texture = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint Texture { get; }

    public Matrix4x4 Projection { get; private set; }

    public float TexelSize { get; private set; }

    public void Fit(Camera camera, Vector3 direction)
    {
        Vector3 right = Vector3.Cross(MathF.Abs(direction.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ, direction).Normalized;
        Vector3 up = Vector3.Cross(direction, right);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < 8; i++)
        {
            // Where each corner of the picture meets the ground, and the air a little above it.
            Ray ray = camera.ScreenRay(camera.PixelSize * new Vector2(i & 1, i >> 1 & 1));
            float drop = MathF.Max(ray.Origin.Y - (i < 4 ? 0 : 4), 0);
            float distance = ray.Direction.Y < 0 ? MathF.Min(drop / -ray.Direction.Y, Reach) : i < 4 ? Reach : 0;
            Vector3 offset = ray.Origin + ray.Direction * distance - centre;
            var flat = new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, up));
            (min, max, sum) = (Vector2.Min(min, flat), Vector2.Max(max, flat), sum + offset);
        }

        // Growing in steps and sliding by whole texels keeps the edges of shadows from crawling.
        Vector2 size = Vector2.Round((max - min) * 1.1f / 4 + Vector2.One) * 4;
        Vector2 texel = size / Size;
        Vector2 slide = Vector2.Round((min + max) / 2 / texel) * texel;
        centre += right * slide.X + up * slide.Y + direction * Vector3.Dot(sum / 8, direction);
        TexelSize = MathF.Max(texel.X, texel.Y);
        Projection = Matrix4x4.CreateLookToLeftHanded(centre, direction, up) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y,
            1 / Depth);
    }

    /// <summary>Clears it and makes it the place that is drawn to.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
