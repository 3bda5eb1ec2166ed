namespace Fernhallow.Engine;

/// <summary>
/// Triangles with a normal and a colour at each corner. The normals say which side is the front, so winding does not
/// matter. A mesh is never changed after it is made, which lets any number of views share it.
/// </summary>
public sealed class Mesh : Asset
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length
            || (uvs?.Length ?? positions.Length) != positions.Length)
        {
            throw new ArgumentException("A mesh needs a normal and a colour for each position.");
        }

        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Uvs = uvs;

        Vector3 min = positions.Length > 0 ? positions[0] : Vector3.Zero, max = min;
        foreach (Vector3 position in positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        Bounds = new Bounds((min + max) / 2, max - min);
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    /// <summary>Texture coordinates, with (0, 0) at the bottom left of the picture.</summary>
    public Vector2[]? Uvs { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    /// <summary>Where in <see cref="Indices"/> the triangles of each material slot begin.</summary>
    public int[] SlotStarts { get; private init; } = [0];

    public Range SlotRange(int slot) => SlotStarts[slot]..(slot + 1 < SlotStarts.Length ? SlotStarts[slot + 1] : Indices.Length);

    /// <summary>One mesh out of several, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> parts)
    {
        var buffer = new MeshBuffer();
        foreach ((Mesh mesh, Matrix4x4 pose) in parts)
        {
            buffer.Add(mesh, pose, Color.White);
        }

        return buffer.ToMesh();
    }

    /// <summary>One mesh in which each part is drawn with the material slot of the same number.</summary>
    public static Mesh WithSlots(params Mesh[] parts)
    {
        Mesh all = Combine(parts.Select(part => (part, Matrix4x4.Identity)));
        int[] starts = new int[parts.Length];
        for (int i = 1; i < parts.Length; i++)
        {
            starts[i] = starts[i - 1] + parts[i - 1].Indices.Length;
        }

        return new Mesh(all.Positions, all.Normals, all.Colors, all.Indices, all.Uvs) { SlotStarts = starts };
    }

    /// <summary>A white rectangle for a picture, which reads the right way round when looked at along +z.</summary>
    public static Mesh Quad(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return new Mesh(
            [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [Color.White, Color.White, Color.White, Color.White],
            [0, 1, 2, 0, 2, 3],
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
    }
}
