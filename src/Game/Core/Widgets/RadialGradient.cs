namespace Fernhallow.Game;

/// <summary>Tints a graphic from one colour in its middle to another at its edge.</summary>
public class RadialGradient : Component, IMeshEffect
{
    public Color centerColor = Color.White, outerColor = Color.White;

    /// <summary>The share of the way out that keeps the centre's colour.</summary>
    public float gradientStartRadio = 0.5f;

    /// <summary>Measures the way out in circles, not in boxes.</summary>
    public bool isCircle;

    public void Modify(List<UIVertex> triangles, Rect area)
    {
        for (var i = 0; i < triangles.Count; i++)
        {
            var vertex = triangles[i];
            var distance = isCircle
                ? MathF.Min(1, vertex.Position.Length() / (area.Size / 2).Length())
                : VertexShading.BoxDistance(vertex.Position, area);
            var tint = Color.Lerp(centerColor, outerColor, VertexShading.Beyond(gradientStartRadio, distance));
            triangles[i] = vertex with { Color = VertexShading.ToEightBits(vertex.Color * tint) };
        }
    }
}
