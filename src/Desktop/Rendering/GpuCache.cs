/*
 * Maps engine meshes and textures to their copies on the graphics card, made at the first Get and
 * stamped with the frame of each later one. A texture is uploaded again when its version changes,
 * while a mesh is uploaded only when its entry is made. EndFrame counts frames and now and then
 * sweeps out old entries, and Dispose uses the same sweep to free everything. The cache owns what
 * it returns, so callers must not free it or hold it across frames.
 */
using Raylib_cs;
using Mesh = Fernhallow.Engine.Mesh;

namespace Fernhallow.Desktop;

/// <summary>The graphics card's copies of meshes and textures, made on first use and dropped when long unused.</summary>
internal sealed unsafe class GpuCache : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, (GpuMesh Copy, int Used)> meshes = [];
    private readonly Dictionary<Texture, (uint Id, int Version, int Used)> textures = [];
    private int frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out (GpuMesh Copy, int Used) entry))
        {
            entry.Copy = new GpuMesh();
            entry.Copy.Fill(mesh);
        }

        meshes[mesh] = (entry.Copy, frame);
        return entry.Copy;
    }

    public uint Get(Texture texture)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* pixels = texture.Pixels)
        {
            if (!textures.TryGetValue(texture, out (uint Id, int Version, int Used) entry))
            {
                entry.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
                var handle = new Texture2D
                {
                    Id = entry.Id,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = Format
                };
                Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
                Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
            }
            else if (entry.Version != texture.Version)
            {
                // Overwrites the storage reserved at the first load, so a texture has to keep its
                // size while it is cached.
                Rlgl.UpdateTexture(entry.Id, 0, 0, texture.Width, texture.Height, Format, pixels);
            }

            textures[texture] = (entry.Id, texture.Version, frame);
            return entry.Id;
        }
    }

    public void EndFrame()
    {
        // Sweeps at every 600th frame. The one at 1200 drops what was last used before frame 600;
        // an entry used in frame 600 itself stays until 1800.
        if (++frame % FramesKept == 0)
        {
            DropUnusedSince(frame - FramesKept);
        }
    }

    /// <summary>
    /// Each stamp is below this limit, so nothing is kept.
    /// </summary>
    public void Dispose() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int limit)
    {
        // Removing entries from a Dictionary while enumerating it is allowed in current .NET and
        // does not end the loop.
        foreach ((Mesh mesh, (GpuMesh copy, int used)) in meshes)
        {
            if (used < limit)
            {
                copy.Dispose();
                meshes.Remove(mesh);
            }
        }

        foreach ((Texture texture, (uint id, _, int used)) in textures)
        {
            if (used < limit)
            {
                Rlgl.UnloadTexture(id);
                textures.Remove(texture);
            }
        }
    }
}
