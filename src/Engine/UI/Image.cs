namespace Fernhallow.Engine;

/// <summary>A sprite or, without one, a plain panel that can have round corners, a border and a soft shadow.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>The radius of the corners; anything over half the size gives a pill or a disc.</summary>
    public float Radius;

    public float BorderWidth;
    public Color BorderColor = Color.White;

    /// <summary>How far the shadow spreads; 0 for none.</summary>
    public float Shadow;

    public Color ShadowColor = new(0.2f, 0.14f, 0.16f, 0.3f);

    /// <summary>The share of the width that is drawn, from the left: for bars.</summary>
    public float Fill = 1;

    public Image() => BlocksPointer = true;

    internal override bool Covers(Vector2 local)
    {
        var area = Rect.Area;
        var radius = RadiusIn(area);
        var core = area.Grown(-radius);
        return Vector2.Distance(Vector2.Clamp(local, core.Min, core.Max), local) <= radius;
    }

    internal override void Draw(Brush brush)
    {
        var area = Rect.Area;
        area = area with { Max = area.At(new Vector2(Maths.Clamp01(Fill), 1)) };
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Sprite != null)
        {
            brush.Sprite(Sprite, area, Color);
            return;
        }

        var radius = RadiusIn(area);
        if (Shadow > 0)
        {
            brush.Shadow(area.Moved(new Vector2(0, -Shadow * 0.4f)), radius, Shadow, ShadowColor with { A = ShadowColor.A * Color.A });
        }

        brush.Panel(area, radius, Color);
        if (BorderWidth > 0)
        {
            brush.Border(area, radius, BorderWidth, BorderColor);
        }
    }

    private float RadiusIn(Rect area) => MathF.Max(0, MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2));
}
