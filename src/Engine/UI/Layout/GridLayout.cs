/*
 * Gives each child the same size, then sets it by its index, counting columns to the right and
 * rows downwards.
 */
namespace Fernhallow.Engine;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100, 100);
    public int Columns = 3;

    internal override void HandDownWidths()
    {
        foreach (var item in Items())
        {
            item.Size = CellSize;
        }
    }

    protected override Vector2 Measure(List<UIRect> items)
    {
        // Rows are rounded up: 7 items in 3 columns take (7 + 2) / 3 = 3 rows. The last gap is
        // taken off again, which without items would leave a negative size.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing));
    }

    protected override void Place(List<UIRect> items)
    {
        var first = Inside.At(Anchor.TopLeft) - new Vector2(0, CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].PlaceCorner(first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + new Vector2(Spacing)));
        }
    }
}
