namespace Fernhallow.Content;

/// <summary>Collects the triangles of a new shape.</summary>
internal sealed class ShapeBuilder
{
    private readonly List<int> indices = [];

    public List<Corner> Corners { get; } = [];

    public int Add(Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal, Color color) => Add(new Corner(position, normal, color));

    /// <summary>Adds a triangle unless it has no area, as at the poles of a ball.</summary>
    public void Triangle(int a, int b, int c)
    {
        var origin = Corners[a].Position;
        if (Vector3.Cross(Corners[b].Position - origin, Corners[c].Position - origin).LengthSquared() > 1e-14f)
        {
            indices.AddRange([a, b, c]);
        }
    }

    public void Fan(List<int> outline)
    {
        for (var i = 2; i < outline.Count; i++)
        {
            Triangle(outline[0], outline[i - 1], outline[i]);
        }
    }

    /// <summary>Skins all corners added so far as a stack of closed rings.</summary>
    public ShapeBuilder Rings(int sides)
    {
        for (var ring = 0; ring + sides < Corners.Count; ring += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                int a = ring + side, b = ring + (side + 1) % sides;
                Triangle(a, b, b + sides);
                Triangle(a, b + sides, a + sides);
            }
        }

        return this;
    }

    public Shape Build() => new([.. Corners], [.. indices]);
}
