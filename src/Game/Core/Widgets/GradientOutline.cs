namespace Fernhallow.Game;

/// <summary>Draws a larger copy of a graphic behind it, shaded from its middle to its edge.</summary>
public class GradientOutline : Component, IMeshEffect
{
    /// <summary>The colours where the curve is 1 and where it is 0.</summary>
    public Color outlineBeginColor = Color.White, outlineEndColor = Color.White;

    public float outlineWidth = 5;
    public Curve gradientCurve = Curve.Rising;

    public void Modify(List<UIVertex> triangles, Rect area)
    {
        var count = triangles.Count;
        for (var i = 0; i < count; i++)
        {
            var vertex = triangles[i];
            var at = vertex.Position;
            var shade = Maths.Clamp01(gradientCurve.Evaluate(VertexShading.BoxDistance(at, area)));
            triangles.Add(vertex);
            triangles[i] = vertex with
            {
                Position = at + new Vector3(MathF.Sign(at.X), MathF.Sign(at.Y), 0) * outlineWidth,
                Color = VertexShading.ToEightBits(Color.Lerp(outlineEndColor, outlineBeginColor, shade)),
            };
        }
    }
}
