/*
 * Puts a mesh on the graphics card and draws many copies of it in one call. Fill gathers vertices
 * and triangle order in lists shared by all meshes, and Upload copies them into buffers that this
 * object owns and records their layout in its vertex array. Draw then adds pose and tint for each
 * copy from a buffer that the caller owns. Filling again replaces the old geometry. Because the
 * lists are shared, two fills must never run at once.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Fernhallow.Engine.Color;
using Mesh = Fernhallow.Engine.Mesh;

namespace Fernhallow.Desktop;

/// <summary>Where one copy of a mesh stands, and its tint.</summary>
internal readonly record struct Instance(Matrix4x4 Pose, Color Tint);

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406, UnsignedByte = 0x1401;

    private static readonly List<Vertex> vertices = [];
    private static readonly List<ushort> order = [];

    private readonly uint array = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    /// <summary>
    /// Zero marks a mesh drawn without indices, which is how Draw picks its call.
    /// </summary>
    private uint indexBuffer;

    /// <summary>
    /// An unindexed mesh stores one vertex for each triangle corner, so for whole triangles this is
    /// also its vertex count and the same ranges fit both kinds.
    /// </summary>
    public int IndexCount { get; private set; }

    public void Fill(Mesh mesh) => Fill(mesh.Positions, mesh.Normals, mesh.Colors, mesh.Uvs, mesh.Indices);

    public void Fill(MeshBuffer buffer) => Fill(
        CollectionsMarshal.AsSpan(buffer.Positions),
        CollectionsMarshal.AsSpan(buffer.Normals),
        CollectionsMarshal.AsSpan(buffer.Colors),
        CollectionsMarshal.AsSpan(buffer.Uvs),
        CollectionsMarshal.AsSpan(buffer.Indices));

    /// <summary>Draws a range of the indices once for each of a run of instances in a buffer.</summary>
    public void Draw(Range indices, uint instanceBuffer, int firstInstance, int instances)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        // An instance is read as five groups of four floats at locations 4 to 8: four for the
        // pose, one for the tint. OpenGL 3.3 cannot start at a later instance, so the offset does
        // it: with 80 bytes an instance and a first of 10, location 4 starts at byte 800 and
        // location 5 at 816.
        for (uint i = 0; i < 5; i++)
        {
            Attribute(4 + i, 4, Float, sizeof(Instance), firstInstance * sizeof(Instance) + (int)i * sizeof(Vector4));
            // A divisor of 1 moves on once per copy instead of once per vertex.
            Rlgl.SetVertexAttributeDivisor(4 + i, 1);
        }

        (int first, int count) = indices.GetOffsetAndLength(IndexCount);
        if (indexBuffer == 0)
        {
            Rlgl.DrawVertexArrayInstanced(first, count, instances);
        }
        else
        {
            // The null pointer means that the indices come from the buffer recorded in the vertex
            // array.
            Rlgl.DrawVertexArrayElementsInstanced(first, count, null, instances);
        }
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(array);
    }

    private static void Attribute(uint location, int size, int type, int stride, int offset)
    {
        // Bytes are normalised, so a colour channel of 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(location, size, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void Fill(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Color> colors,
        ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices)
    {
        vertices.Clear();
        order.Clear();

        // Indices are 16 bits wide, so the rare bigger mesh goes without them and repeats its vertices.
        bool indexed = positions.Length <= ushort.MaxValue;
        for (int i = 0; indexed && i < positions.Length; i++)
        {
            vertices.Add(new Vertex(positions[i], normals[i], Texture.Pack(colors[i]), uvs.IsEmpty ? default : uvs[i]));
        }

        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            // The normals decide which way a triangle faces, so the winding of the input does not
            // matter. For corners (0,0,0), (1,0,0), (0,1,0) the cross product is (0,0,1); with
            // normals along +z the dot product is 3, and b and c are swapped. Given in the swapped
            // order, it is -3 and the order stays, with the same result.
            Vector3 face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);

            // Our space is left-handed, and OpenGL takes the anticlockwise side for the front.
            ReadOnlySpan<int> corners = Vector3.Dot(face, normals[a] + normals[b] + normals[c]) > 0 ? [a, c, b] : [a, b, c];
            foreach (int at in corners)
            {
                if (indexed)
                {
                    order.Add((ushort)at);
                }
                else
                {
                    vertices.Add(new Vertex(positions[at], normals[at], Texture.Pack(colors[at]), uvs.IsEmpty ? default : uvs[at]));
                }
            }
        }

        IndexCount = indices.Length;
        Upload(indexed);
    }

    private void Upload(bool indexed)
    {
        // The array must be bound first, because it records both the attributes and the index
        // buffer set below.
        Rlgl.EnableVertexArray(array);
        FreeBuffers();
        fixed (Vertex* data = CollectionsMarshal.AsSpan(vertices))
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Count * sizeof(Vertex), false);
        }

        // These offsets follow Vertex: position 12 bytes, normal 12, packed colour 4 and uv 8,
        // which makes 36. Changing its fields means changing them here.
        Attribute(0, 3, Float, sizeof(Vertex), 0);
        Attribute(1, 3, Float, sizeof(Vertex), 12);
        Attribute(2, 4, UnsignedByte, sizeof(Vertex), 24);
        Attribute(3, 2, Float, sizeof(Vertex), 28);
        fixed (ushort* data = CollectionsMarshal.AsSpan(order))
        {
            indexBuffer = indexed ? Rlgl.LoadVertexBufferElement(data, order.Count * sizeof(ushort), false) : 0;
        }

        // Unbinding keeps later buffer work from altering this array's record.
        Rlgl.DisableVertexArray();
    }

    private void FreeBuffers()
    {
        // On the first fill both ids are still 0, which OpenGL ignores when deleting.
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);
}
