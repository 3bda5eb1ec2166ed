namespace Fernhallow.Content;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Map(c => c with { Color = color });

    /// <summary>Each vertex coloured by where it lies; the colours blend in between.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Map(c => c with { Color = colorAt(c.Position) });

    /// <summary>Fading from its own colour at the bottom to another at the top.</summary>
    public Shape Gradient(Color top)
    {
        var (low, high) = Extent(Vector3.UnitY);
        return Map(c => c with { Color = Color.Lerp(c.Color, top, (c.Position.Y - low) / MathF.Max(high - low, 1e-5f)) });
    }

    /// <summary>Another colour above a height, with a crisp edge.</summary>
    public Shape Above(float y, Color color) => Cut(Vector3.UnitY, y).Recoloured(color, p => p.Y > y);

    /// <summary>Another colour below a height, with a crisp edge.</summary>
    public Shape Below(float y, Color color) => Cut(Vector3.UnitY, y).Recoloured(color, p => p.Y < y);

    /// <summary>Divided into equal bands along an axis (y unless given), every second one in another colour.</summary>
    public Shape Striped(Color color, int bands, Vector3? axis = null)
    {
        var direction = axis ?? Vector3.UnitY;
        var (low, high) = Extent(direction);
        var width = (high - low) / bands;
        var shape = this;
        for (var i = 1; i < bands; i++)
        {
            shape = shape.Cut(direction, low + i * width);
        }

        return shape.Recoloured(color, p => Math.Min((int)((Vector3.Dot(p, direction) - low) / width), bands - 1) % 2 == 1);
    }

    /// <summary>Divided into an even number of wedges round the y axis, like a parasol or a beach ball.</summary>
    public Shape Wedged(Color color, int wedges = 8)
    {
        var angle = MathF.Tau / wedges;
        var shape = this;
        for (var i = 0; i < wedges / 2; i++)
        {
            shape = shape.Cut(new Vector3(MathF.Cos(i * angle), 0, -MathF.Sin(i * angle)), 0);
        }

        return shape.Recoloured(color, p => (int)((MathF.Atan2(p.X, p.Z) + MathF.Tau) / angle) % 2 == 1);
    }

    private (float Low, float High) Extent(Vector3 axis) =>
        (corners.Min(c => Vector3.Dot(c.Position, axis)), corners.Max(c => Vector3.Dot(c.Position, axis)));

    // Vertex colours blend across a triangle, so a crisp edge needs the triangles split along it.
    private Shape Cut(Vector3 normal, float offset)
    {
        const float OnPlane = 1e-5f;
        var cut = new ShapeBuilder();
        cut.Corners.AddRange(corners);
        List<int> front = [], back = [];
        for (var t = 0; t < indices.Length; t += 3)
        {
            front.Clear();
            back.Clear();
            for (var i = 0; i < 3; i++)
            {
                int from = indices[t + i], to = indices[t + (i + 1) % 3];
                var a = Vector3.Dot(corners[from].Position, normal) - offset;
                var b = Vector3.Dot(corners[to].Position, normal) - offset;
                if (a >= -OnPlane)
                {
                    front.Add(from);
                }

                if (a <= OnPlane)
                {
                    back.Add(from);
                }

                if (MathF.Min(a, b) < -OnPlane && MathF.Max(a, b) > OnPlane)
                {
                    front.Add(cut.Add(Corner.Between(corners[from], corners[to], a / (a - b))));
                    back.Add(front[^1]);
                }
            }

            cut.Fan(front);
            if (!front.SequenceEqual(back))
            {
                cut.Fan(back);
            }
        }

        return cut.Build();
    }

    private Shape Recoloured(Color color, Func<Vector3, bool> covers)
    {
        var painted = new ShapeBuilder();
        var copies = new Dictionary<Corner, int>();
        for (var t = 0; t < indices.Length; t += 3)
        {
            Corner a = corners[indices[t]], b = corners[indices[t + 1]], c = corners[indices[t + 2]];
            var covered = covers((a.Position + b.Position + c.Position) / 3);
            painted.Triangle(Copy(a, covered), Copy(b, covered), Copy(c, covered));
        }

        return painted.Build();

        int Copy(Corner corner, bool covered)
        {
            corner = covered ? corner with { Color = color } : corner;
            return copies.TryGetValue(corner, out var index) ? index : copies[corner] = painted.Add(corner);
        }
    }
}
