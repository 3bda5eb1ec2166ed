namespace Fernhallow.Content;

/// <summary>A rectangle of the island's flat ground: x runs from west to east and z from south to north.</summary>
public readonly record struct Area(float West, float East, float South, float North)
{
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public float Width => East - West;

    public float Depth => North - South;

    /// <summary>Anticlockwise from the south-west.</summary>
    public Vector3[] Corners => [new(West, 0, South), new(East, 0, South), new(East, 0, North), new(West, 0, North)];

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public Area Grown(float margin) => new(West - margin, East + margin, South - margin, North + margin);

    /// <summary>How far a point lies outside the rectangle with its corners rounded; negative inside.</summary>
    public float Distance(float x, float z, float rounding = 0)
    {
        float dx = MathF.Abs(x - (West + East) / 2) - Width / 2 + rounding;
        float dz = MathF.Abs(z - (South + North) / 2) - Depth / 2 + rounding;
        return new Vector2(MathF.Max(dx, 0), MathF.Max(dz, 0)).Length() + MathF.Min(MathF.Max(dx, dz), 0) - rounding;
    }
}
