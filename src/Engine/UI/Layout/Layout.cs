namespace Fernhallow.Engine;

/// <summary>Arranges the rectangles of its active children. Children awaiting destruction take no room.</summary>
public abstract class Layout : UIComponent
{
    /// <summary>The empty margin inside the rectangle, at the sides and at the top and bottom.</summary>
    public Vector2 Padding;

    public float Spacing = 12;

    /// <summary>Makes the rectangle follow its content.</summary>
    public Fit Fit;

    private readonly List<UIRect> items = [];

    protected Rect Inside => new(Rect.Area.Min + Padding, Rect.Area.Max - Padding);

    internal virtual void HandDownWidths()
    {
    }

    internal void FitRect()
    {
        if (Fit != Fit.None)
        {
            var size = Measure(Items()) + 2 * Padding;
            Rect.Size = new Vector2(Fit.HasFlag(Fit.Width) ? size.X : Rect.Width, Fit.HasFlag(Fit.Height) ? size.Y : Rect.Height);
        }
    }

    internal void PlaceChildren() => Place(Items());

    protected abstract Vector2 Measure(List<UIRect> items);

    protected abstract void Place(List<UIRect> items);

    protected List<UIRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { ActiveSelf: true, IsDoomed: false } child
                && child.Get<UIRect>() is { IgnoresLayout: false } rect)
            {
                items.Add(rect);
            }
        }

        return items;
    }
}
