/*
 * Holds the offscreen colour and depth textures that the world is drawn into, and the pass that
 * shrinks and smooths them into the real target. Begin picks or makes a sheet of the right size
 * and binds it; SmoothInto reads that same sheet, so the two must be called in pairs for the same
 * camera.
 */
using Raylib_cs;
using Color = Fernhallow.Engine.Color;

namespace Fernhallow.Desktop;

/// <summary>The picture of the world before its edges are smoothed. Multisampling would not do: software drivers ignore it.</summary>
internal sealed unsafe class RoughPicture : IDisposable
{
    private readonly GpuProgram smooth = new("smooth");
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    /// <summary>
    /// True is the window's sheet and false the one for cameras with a target, so going from one
    /// kind to the other in a frame does not make textures anew.
    /// </summary>
    private readonly Dictionary<bool, Sheet> sheets = [];
    private Sheet sheet;

    /// <summary>Makes it the place that is drawn to, at a multiple of the camera's size.</summary>
    public void Begin(Camera camera, int oversize)
    {
        (int width, int height) = ((int)camera.PixelSize.X * oversize, (int)camera.PixelSize.Y * oversize);
        bool onScreen = camera.Target is null;
        if (!sheets.TryGetValue(onScreen, out sheet) || (sheet.Colors.Width, sheet.Colors.Height) != (width, height))
        {
            // If none was found, sheet is now the default with framebuffer 0, and Unload does
            // nothing.
            sheet.Unload();
            sheets[onScreen] = sheet = Sheet.Load(width, height);
        }

        Rlgl.EnableFramebuffer(sheet.Framebuffer);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Copies colours and depth to a framebuffer of the camera's size, which is then the place that is drawn to.</summary>
    public void SmoothInto(uint framebuffer, Camera camera, Color zenith)
    {
        Vector2 size = camera.PixelSize;
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        // See-through surfaces leave depth writes off, and OpenGL would then neither clear the
        // depth nor store what this pass writes.
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.ClearScreenBuffers();
        smooth.Use();
        // The third number is target pixels per sheet pixel: 0.5 when the sheet is twice as wide.
        smooth.Set("pixel", new Vector4(1 / size.X, 1 / size.Y, size.X / sheet.Colors.Width, 0));
        smooth.Set("zenith", zenith);
        smooth.Set("rise", new Vector4(Rise(0), Rise(size.Y), 0, 0));
        smooth.SetTexture("depth", 1, sheet.Depth);
        smooth.SetTexture("picture", 0, sheet.Colors.Id);
        Rlgl.EnableVertexArray(noVertices);
        // One triangle without any vertex data, so the shader has to place its corners by vertex
        // number. OpenGL's core profile still wants a vertex array bound, even an empty one.
        Rlgl.DrawVertexArray(0, 3);

        float Rise(float y) => camera.ScreenRay(new Vector2(size.X / 2, y)).Direction.Y;
    }

    public void Dispose()
    {
        smooth.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
        foreach (Sheet each in sheets.Values)
        {
            each.Unload();
        }
    }

    private readonly record struct Sheet(uint Framebuffer, Texture2D Colors, uint Depth)
    {
        public static Sheet Load(int width, int height)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            var colors = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, Format, 1),
                Width = width,
                Height = height,
                Mipmaps = 1
            };
            Raylib.SetTextureFilter(colors, TextureFilter.Bilinear);
            // Without clamping, samples at the border would blend in the opposite edge.
            Raylib.SetTextureWrap(colors, TextureWrap.Clamp);
            var sheet = new Sheet(Rlgl.LoadFramebuffer(), colors, Rlgl.LoadTextureDepth(width, height, false));
            Rlgl.FramebufferAttach(sheet.Framebuffer, colors.Id, FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.FramebufferAttach(sheet.Framebuffer, sheet.Depth, FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Texture2D, 0);
            return sheet;
        }

        public void Unload()
        {
            if (Framebuffer != 0)
            {
                Rlgl.UnloadTexture(Colors.Id);
                // This deletes the attached depth texture too, which is why only the colours are
                // unloaded by hand.
                Rlgl.UnloadFramebuffer(Framebuffer);
            }
        }
    }
}
