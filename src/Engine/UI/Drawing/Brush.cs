/*
 * Collects the triangles of one graphic, in that graphic's own units, for UIDrawList to copy out.
 * Begin has to come first for each graphic: it sets the scale that turns sizes into pixels, and it
 * empties a list that would otherwise still hold the last graphic. The shapes look up a patch of
 * the atlas that suits their size in pixels, or show a texture whole, and end in Quad, which
 * appends six vertices or nothing.
 */
namespace Fernhallow.Engine;

/// <summary>A corner of an interface triangle.</summary>
public record struct UIVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Changes the triangles of the graphic on the same object, in that object's space, before they are drawn.</summary>
public interface IMeshEffect
{
    void Modify(List<UIVertex> triangles, Rect area);
}

/// <summary>Turns the shapes of one graphic into triangles that show patches of the atlas.</summary>
internal sealed class Brush(Atlas atlas)
{
    private const int LargestPatch = 256;

    public List<UIVertex> Triangles { get; } = [];

    /// <summary>The texture that the graphic shows instead of the atlas.</summary>
    public Texture? Texture { get; private set; }

    private float pixelsPerUnit;
    private Vector2? pixelOrigin;

    /// <summary>Starts on a graphic. With the screen position of its origin, glyphs land on whole pixels and stay crisp.</summary>
    public void Begin(float pixelsPerUnit, Vector2? pixelOrigin)
    {
        (this.pixelsPerUnit, this.pixelOrigin, Texture) = (pixelsPerUnit, pixelOrigin, null);
        Triangles.Clear();
    }

    public void Glyph(Glyph glyph, Vector2 pen, float size, float outline, Color color)
    {
        var pixels = Math.Clamp(Pixels(size), 4, LargestPatch);
        // The size of one patch pixel in units. With a known origin it is exactly one screen
        // pixel: size 20.2 at 1.5 pixels per unit asks for 30 pixels and uses 1 / 1.5 = 0.667,
        // where 20.2 / 30 = 0.673 would blur. A glyph at the largest patch size has to be
        // stretched instead.
        var unit = pixelOrigin != null && pixels < LargestPatch ? 1 / pixelsPerUnit : size / pixels;
        var patch = atlas.Glyph(glyph, pixels, (int)MathF.Ceiling(outline / unit * 2));
        if (pixelOrigin is { } origin)
        {
            // Rounds on the screen, then goes back to units: origin 10.3, pen 5 and scale 2 give
            // 20.3, so 20, and a pen of 4.85.
            pen = (Vector2.Round(origin + pen * pixelsPerUnit) - origin) / pixelsPerUnit;
        }

        Quad(new Rect(pen + patch.Pixels.Min * unit, pen + patch.Pixels.Max * unit), patch.Uv, color);
    }

    public void Sprite(Sprite sprite, Rect area, Color color)
    {
        Texture = sprite.Texture;
        var pixels = Math.Clamp(Pixels(MathF.Max(area.Width, area.Height)), 8, LargestPatch * 2);
        // A texture is shown whole, with v = 1 at the bottom edge and 0 at the top, and takes no
        // room in the atlas.
        Quad(area, Texture != null ? new Rect(Vector2.UnitY, Vector2.UnitX) : atlas.Drawing(sprite, pixels).Uv, color);
    }

    public void Panel(Rect area, float radius, Color color)
    {
        if (radius > 0)
        {
            Stretch(area, radius, 0, 0, color);
            return;
        }

        var solid = atlas.Corners(0, 0, 0).Uv.Center;
        Quad(area, new Rect(solid, solid), color);
    }

    public void Border(Rect area, float radius, float width, Color color) => Stretch(area, radius, width, 0, color);

    public void Shadow(Rect area, float radius, float blur, Color color) => Stretch(area, radius, 0, blur, color);

    /// <summary>Nine quads: the corners of a patch as they are, and its middle drawn out between them.</summary>
    private void Stretch(Rect area, float radius, float border, float blur, Color color)
    {
        // Patch pixels per unit, lowered when a corner would need more than 128 of them: radius
        // 100 with blur 28 gives 1, even at 2 pixels per unit.
        var scale = MathF.Min(pixelsPerUnit, LargestPatch / 2f / (radius + border + blur));
        var blurPixels = (int)MathF.Ceiling(blur * scale);
        var patch = atlas.Corners((int)(radius * scale), border > 0 ? Math.Max(1, (int)MathF.Round(border * scale)) : 0, blurPixels);
        var outer = area.Grown((blurPixels + 1) / scale);
        // Corners stop at the middle of a small area, and the inset shrinks with them, so that
        // they are cropped and not squeezed.
        var corner = Vector2.Min(patch.Pixels.Max / scale, outer.Size / 2);
        var inset = corner * scale / patch.Pixels.Size;

        Span<Vector2> points = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        Span<Vector2> uvs = [patch.Uv.Min, patch.Uv.At(inset), patch.Uv.At(Vector2.One - inset), patch.Uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // A border leaves out the middle cell, so that what was drawn before it shows
                // through.
                if (border == 0 || row != 1 || column != 1)
                {
                    Quad(Cell(points, column, row), Cell(uvs, column, row), color);
                }
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
        new(new Vector2(grid[column].X, grid[row].Y), new Vector2(grid[column + 1].X, grid[row + 1].Y));

    private void Quad(Rect area, Rect uv, Color color)
    {
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var bottomLeft = new UIVertex(new Vector3(area.Min, 0), uv.Min, color);
        var topRight = new UIVertex(new Vector3(area.Max, 0), uv.Max, color);
        var bottomRight = new UIVertex(new Vector3(area.Max.X, area.Min.Y, 0), new Vector2(uv.Max.X, uv.Min.Y), color);
        var topLeft = new UIVertex(new Vector3(area.Min.X, area.Max.Y, 0), new Vector2(uv.Min.X, uv.Max.Y), color);
        Triangles.AddRange(bottomLeft, bottomRight, topRight, bottomLeft, topRight, topLeft);
    }

    private int Pixels(float units) => (int)MathF.Round(units * pixelsPerUnit);
}
