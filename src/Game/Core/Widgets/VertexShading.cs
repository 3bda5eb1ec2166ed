namespace Fernhallow.Game;

/// <summary>The arithmetic that the gradient effects share.</summary>
internal static class VertexShading
{
    /// <summary>0 at the graphic's origin, 1 on the edge of its rectangle.</summary>
    public static float BoxDistance(Vector3 at, Rect area)
    {
        var share = Vector2.Abs(at.AsVector2()) / Vector2.Max(area.Size / 2, new Vector2(Maths.Tiny));
        return Maths.Clamp01(MathF.Max(share.X, share.Y));
    }

    /// <summary>0 up to the start, then rising to 1 at a distance of 1.</summary>
    public static float Beyond(float start, float distance) => distance <= start ? 0 : Maths.Clamp01((distance - start) / (1 - start));

    public static Color ToEightBits(Color color) => new(Round(color.R), Round(color.G), Round(color.B), Round(color.A));

    private static float Round(float channel) => MathF.Round(Maths.Clamp01(channel) * 255) / 255;
}
