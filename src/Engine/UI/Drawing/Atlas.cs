/*
 * Paints pictures on demand into one bitmap and remembers where each lies. A request looks its key
 * up in the cache; on a miss, a painter works out the bounds and Paint finds room, draws and
 * stores the patch. Room is given out left to right in rows, each as high as its tallest picture.
 * The painted span of rows gathers until TakeChangedRows hands it over and resets it.
 */
using SkiaSharp;

namespace Fernhallow.Engine;

/// <summary>
/// One sheet of premultiplied pixels that holds every glyph, icon and panel corner drawn so far. Each is painted when it is
/// first needed; a full sheet is wiped and fills again.
/// </summary>
public sealed class Atlas : IDisposable
{
    public const int Size = 2048;

    private const int Gap = 2;

    private readonly SKBitmap bitmap = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly Dictionary<Key, Patch> patches = [];
    private readonly SKCanvas canvas;
    private int x, y, rowHeight;
    private int changedFrom, changedTo;

    public Atlas()
    {
        canvas = new SKCanvas(bitmap);
        Wipe();
    }

    /// <summary>Goes up with each wipe, which spoils every patch handed out before.</summary>
    internal int Generation { get; private set; }

    /// <summary>The rows of pixels painted since the last call, for the graphics card.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int firstRow)
    {
        firstRow = changedFrom;
        // Four bytes a pixel: a patch at y 100 and 30 high gives bytes 819200 to 1064960. The span
        // looks straight into the bitmap, so use it before painting again or disposing.
        var rows = changedTo > changedFrom ? bitmap.GetPixelSpan()[(changedFrom * Size * 4)..(changedTo * Size * 4)] : default;
        (changedFrom, changedTo) = (Size, 0);
        return rows;
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    internal Patch Glyph(Glyph glyph, int pixels, int outlineHalves) =>
        patches.TryGetValue(new Key(glyph, pixels, outlineHalves), out var patch) ? patch : PaintGlyph(glyph, pixels, outlineHalves);

    internal Patch Drawing(Sprite sprite, int pixels) =>
        patches.TryGetValue(new Key(sprite, pixels), out var patch) ? patch : PaintDrawing(sprite, pixels);

    /// <summary>A rounded square to stretch from its middle: filled, a border of some width, or blurred.</summary>
    internal Patch Corners(int radius, int border, int blur) =>
        patches.TryGetValue(new Key(null, radius, border, blur), out var patch) ? patch : PaintCorners(radius, border, blur);

    private Patch PaintGlyph(Glyph glyph, int pixels, int outlineHalves)
    {
        using var font = new SKFont(glyph.Face, pixels);
        using var path = font.GetGlyphPath(glyph.Index) ?? new SKPath();
        // A stroke lies half outside the path, so an outline of 3 needs 1.5 pixels more on each
        // side, plus 1 for smoothed edges. An empty path still gets a small blank patch, which is
        // cached like the rest.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outlineHalves / 2f + 1, outlineHalves / 2f + 1), outwards: true);
        return Paint(new Key(glyph, pixels, outlineHalves), bounds, paint =>
        {
            paint.Style = outlineHalves > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = outlineHalves;
            canvas.DrawPath(path, paint);
        });
    }

    private Patch PaintDrawing(Sprite sprite, int pixels) => Paint(new Key(sprite, pixels), new SKRectI(0, 0, pixels, pixels), paint =>
    {
        canvas.Scale(pixels / Sketch.Size);
        sprite.Drawing?.Invoke(new Sketch(canvas, paint));
    });

    private Patch PaintCorners(int radius, int border, int blur)
    {
        // The extra 2 leaves a straight stretch between the corners to stretch from. The border is
        // stroked inwards from half: radius 12, border 2 and no blur give half 14, reach 15 and a
        // line centred at 13 that covers 12 to 14. With blur, reach adds room for the soft edge to
        // fade out.
        var half = Math.Max(radius, border) + blur + 2;
        var reach = half + blur + 1;
        return Paint(new Key(null, radius, border, blur), new SKRectI(-reach, -reach, reach, reach), paint =>
        {
            using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            paint.MaskFilter = soft;
            paint.Style = border > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
            paint.StrokeWidth = border;
            var (edge, round) = (half - border / 2f, MathF.Max(0, radius - border / 2f));
            canvas.DrawRoundRect(new SKRect(-edge, -edge, edge, edge), round, round, paint);
        });
    }

    private Patch Paint(Key key, SKRectI bounds, Action<SKPaint> draw)
    {
        // With x at 2030, a picture 30 wide would end at 2060, so it opens a new row below the
        // tallest of this one.
        if (x + bounds.Width > Size)
        {
            (x, y, rowHeight) = (0, y + rowHeight + Gap, 0);
        }

        if (y + bounds.Height > Size)
        {
            Wipe();
        }

        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.Save();
        // The clip is set in sheet coordinates, before the origin moves, and keeps a drawing off
        // its neighbours. Restore also undoes any scaling done by the painter.
        canvas.ClipRect(SKRect.Create(x, y, bounds.Width, bounds.Height));
        canvas.Translate(x - bounds.Left, y - bounds.Top);
        draw(paint);
        canvas.Restore();

        // Skia's y runs down and the patch's runs up, so both rectangles are flipped: bounds from
        // -20 to 5 become -5 to 20.
        var patch = new Patch(
            new Rect(new Vector2(x, y + bounds.Height) / Size, new Vector2(x + bounds.Width, y) / Size),
            new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top)));
        (changedFrom, changedTo) = (Math.Min(changedFrom, y), Math.Clamp(y + bounds.Height, changedTo, Size));
        x += bounds.Width + Gap;
        rowHeight = Math.Max(rowHeight, bounds.Height);
        return patches[key] = patch;
    }

    private void Wipe()
    {
        // Pixels, cache and position must be reset together, or old patches would point at new
        // pictures. The whole sheet counts as changed, so the cleared rows are handed over too.
        canvas.Clear(SKColors.Transparent);
        patches.Clear();
        (x, y, rowHeight, changedFrom, changedTo) = (0, 0, 0, 0, Size);
        Generation++;
    }

    /// <summary>Where a picture lies on the sheet, and its extent in pixels around its own origin with y up.</summary>
    internal readonly record struct Patch(Rect Uv, Rect Pixels);

    /// <summary>
    /// Corners have no source, so null sets them apart from glyphs and sprites; their radius goes
    /// in Size and their border in Stroke.
    /// </summary>
    private readonly record struct Key(object? Source, int Size, int Stroke = 0, int Blur = 0);
}
