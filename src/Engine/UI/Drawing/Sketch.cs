/*
 * Lets a drawing chain shapes on a SkiaSharp canvas, each painted at once over the ones before.
 * The canvas and the paint belong to whoever made the sketch, and are not disposed here. All
 * shapes share that one paint, which Ink sets up anew for each of them.
 */
using SkiaSharp;

namespace Fernhallow.Engine;

/// <summary>The sheet that an icon is drawn on: 100 by 100, from the top left. Paths are written as in SVG.</summary>
public sealed class Sketch
{
    public const float Size = 100;

    private readonly SKCanvas canvas;
    private readonly SKPaint paint;

    internal Sketch(SKCanvas canvas, SKPaint paint) => (this.canvas, this.paint) = (canvas, paint);

    public Sketch Disc(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Ink(color));
        return this;
    }

    public Sketch Box(float left, float top, float width, float height, float radius, Color color)
    {
        canvas.DrawRoundRect(left, top, width, height, radius, radius, Ink(color));
        return this;
    }

    /// <summary>Fills a path, and traces it too so that its corners are round.</summary>
    public Sketch Fill(string path, Color color, float rounding = 0)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(shape, Ink(color));
        return rounding > 0 ? Line(path, rounding * 2, color) : this;
    }

    public Sketch Line(string path, float width, Color color)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(shape, Ink(color, width));
        return this;
    }

    internal void Picture(SKImage image) =>
        canvas.DrawImage(image, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>
    /// The result is good only until the next call, which changes the same paint. A width of 0
    /// means filling.
    /// </summary>
    private SKPaint Ink(Color color, float strokeWidth = 0)
    {
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
