namespace Fernhallow.Engine;

/// <summary>A growing heap of vertices and triangles, which can be cleared and filled again without allocating.</summary>
public sealed class MeshBuffer
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Color> Colors { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<int> Indices { get; } = [];

    public int Count => Positions.Count;

    /// <summary>Adds a vertex and returns its number.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>Adds two triangles between four vertices given in order round the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a moved and tinted copy of a mesh, or of one of its material slots.</summary>
    public void Add(Mesh mesh, in Matrix4x4 pose, Color tint, int? slot = null)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(pose, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : pose;
        int first = Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vertex(
                Vector3.Transform(mesh.Positions[i], pose),
                Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized,
                mesh.Colors[i] * tint,
                mesh.Uvs?[i] ?? default);
        }

        foreach (int index in mesh.Indices.AsSpan(slot is { } only ? mesh.SlotRange(only) : ..))
        {
            Indices.Add(first + index);
        }
    }

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Colors.Clear();
        Uvs.Clear();
        Indices.Clear();
    }

    public Mesh ToMesh() =>
        new([.. Positions], [.. Normals], [.. Colors], [.. Indices], Uvs.Exists(uv => uv != default) ? [.. Uvs] : null);
}
