/*
 * Turns the batches of a UIDrawList into draw calls, with one vertex buffer and one atlas texture
 * that serve both passes. DrawWorld and DrawScreen each rebuild the same list and draw it at once,
 * so a pass must be finished before the next one starts. Draw sets the blending and culling,
 * uploads what changed, issues the batches in list order and then resets the state. A graphics
 * context has to exist from construction until Dispose.
 */
using Raylib_cs;

namespace Fernhallow.Desktop;

/// <summary>Draws the canvases: those in the world with the scene's depth, and those on the screen over everything.</summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    private const int Float = 0x1406;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Atlas atlas = new();
    /// <summary>
    /// Both programs come from one shader. Batches with a texture of their own take the
    /// STRAIGHT_ALPHA variant, because the blend mode in Draw expects colours already multiplied by
    /// alpha.
    /// </summary>
    private readonly GpuProgram atlasProgram = new("interface"), textureProgram = new("interface", "STRAIGHT_ALPHA");
    private readonly uint array = Rlgl.LoadVertexArray();
    /// <summary>
    /// The null pointer reserves storage without filling it; the pixels arrive later through
    /// UploadAtlas.
    /// </summary>
    private readonly uint atlasTexture = Rlgl.LoadTexture(null, Atlas.Size, Atlas.Size, Format, 1);
    private readonly UIDrawList list;
    private readonly GpuCache cache;
    private uint buffer;
    /// <summary>
    /// The buffer's size in bytes. It starts at 0, so the first upload that has vertices creates
    /// the buffer.
    /// </summary>
    private int capacity;

    public InterfaceRenderer(GpuCache cache)
    {
        (this.cache, list) = (cache, new UIDrawList(atlas));
        // A mipmap count of 1 selects plain linear filtering; the texture has no smaller levels to
        // sample.
        Raylib.SetTextureFilter(new Texture2D { Id = atlasTexture, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    public void DrawWorld(Camera camera, Matrix4x4 projection)
    {
        list.BuildWorld(camera);
        Draw(projection);
    }

    public void DrawScreen()
    {
        list.BuildScreen();
        // Maps pixels to clip space with the origin at the bottom left. At a width of 1280, x = 0
        // gives -1, 640 gives 0 and 1280 gives 1.
        Draw(new Matrix4x4 { M11 = 2f / Screen.Width, M22 = 2f / Screen.Height, M41 = -1, M42 = -1, M44 = 1 });
    }

    /// <summary>
    /// The cache was handed in, so it is left to its owner.
    /// </summary>
    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadTexture(atlasTexture);
        atlasProgram.Dispose();
        textureProgram.Dispose();
        atlas.Dispose();
    }

    private void Draw(Matrix4x4 projection)
    {
        if (list.Batches.IsEmpty)
        {
            // Changed atlas rows are not taken here, so they wait for the next pass that draws
            // something.
            return;
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // The interface may be hidden by the scene but writes no depth, so overlapping batches do
        // not cut into each other and list order decides what lies on top.
        Rlgl.DisableDepthMask();
        UploadAtlas();
        UploadVertices();
        foreach (var batch in list.Batches)
        {
            var program = batch.Texture is null ? atlasProgram : textureProgram;
            program.Use();
            program.Set("projection", projection);
            Rlgl.EnableTexture(batch.Texture is null ? atlasTexture : cache.Get(batch.Texture));
            Limit(batch.HiddenByScene, batch.Clip);
            Rlgl.DrawVertexArray(batch.Start, batch.Count);
        }

        // Without this the last batch's clip would also cut whatever is drawn next. The depth test
        // stays off afterwards, so code that needs it has to turn it on.
        Limit(byDepth: false, clip: null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Limit(bool byDepth, Rect? clip)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        if (byDepth)
        {
            Rlgl.EnableDepthTest();
        }

        if (clip is { } area)
        {
            Rlgl.EnableScissorTest();
            // OpenGL measures the scissor box in whole pixels from the bottom left, the same
            // corner that DrawScreen's projection starts from.
            Rlgl.Scissor((int)area.Min.X, (int)area.Min.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        }
    }

    private void UploadAtlas()
    {
        var rows = atlas.TakeChangedRows(out int firstRow);
        if (!rows.IsEmpty)
        {
            fixed (byte* pixels = rows)
            {
                // The span holds whole rows of four bytes a pixel, so three changed rows are Size
                // * 12 bytes and give a height of 3.
                Rlgl.UpdateTexture(atlasTexture, 0, firstRow, Atlas.Size, rows.Length / (Atlas.Size * 4), Format, pixels);
            }
        }
    }

    private void UploadVertices()
    {
        // The vertex array must be bound before the attributes are set, since it records them, and
        // it stays bound for the draw calls that follow.
        Rlgl.EnableVertexArray(array);
        int bytes = list.Vertices.Length * sizeof(UIVertex);
        // Doubling keeps reallocation rare: a need of 1000 bytes makes a buffer of 2000, which
        // lasts until a pass needs more. The attributes point into a particular buffer, so they
        // are set again for each new one.
        if (bytes > capacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity = bytes * 2, true);
            // The offsets must match UIVertex: three floats fill bytes 0 to 11, two fill 12 to 19
            // and four start at 20.
            Attribute(0, floats: 3, offset: 0);
            Attribute(1, floats: 2, offset: 12);
            Attribute(2, floats: 4, offset: 20);
        }

        fixed (UIVertex* vertices = list.Vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, vertices, bytes, 0);
        }

        static void Attribute(uint location, int floats, int offset)
        {
            Rlgl.SetVertexAttribute(location, floats, Float, false, sizeof(UIVertex), offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }
}
