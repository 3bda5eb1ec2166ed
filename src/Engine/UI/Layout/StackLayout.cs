namespace Fernhallow.Engine;

/// <summary>Puts its children in a column from the top, or in a row from the left.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal;

    /// <summary>Where the children sit when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>Gives the children of a column its whole width, and shares out the width of a row evenly.</summary>
    public bool Stretches;

    internal override void HandDownWidths()
    {
        if (!Stretches)
        {
            return;
        }

        var items = Items();
        var width = Horizontal ? (Inside.Width + Spacing) / items.Count - Spacing : Inside.Width;
        foreach (var item in items)
        {
            item.Width = width;
        }
    }

    protected override Vector2 Measure(List<UIRect> items)
    {
        Vector2 sum = new(Spacing * Math.Max(0, items.Count - 1)), largest = Vector2.Zero;
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return Horizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void Place(List<UIRect> items)
    {
        var inside = Inside;
        var content = Measure(items);
        var start = inside.Min + (inside.Size - content) * Alignment;
        var along = Horizontal ? start.X : start.Y + content.Y;
        foreach (var item in items)
        {
            var size = item.Size;
            var across = inside.Min + (inside.Size - size) * Alignment;
            item.PlaceCorner(Horizontal ? across with { X = along } : across with { Y = along - size.Y });
            along += Horizontal ? size.X + Spacing : -size.Y - Spacing;
        }
    }
}
