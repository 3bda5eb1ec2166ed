/*
 * Paints a template's meshes into a flat picture on the processor, without the scene's renderer.
 * Of only makes a sprite around Draw, so the meshes are read when that drawing runs. Draw then
 * poses and lights each corner through Triangles and Corner, sorts, fits the result to a square
 * and hands it to the sketch.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fernhallow.Engine;

/// <summary>Small pictures of templates, drawn from their own meshes, for lists.</summary>
public static class Portraits
{
    private const int Resolution = 256;

    /// <summary>
    /// Holds one sprite for each template by identity. The sprite's drawing refers back to its
    /// template, yet an entry here does not keep either of them alive.
    /// </summary>
    private static readonly ConditionalWeakTable<SceneObject, Sprite> Known = [];
    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.7f, -0.6f).Normalized;

    /// <summary>From the side and a little from above, which shows the length of a tool.</summary>
    private static readonly Quaternion Pose = Quaternion.Euler(-22, 0, 0) * Quaternion.Euler(0, 115, 0);

    public static Sprite Of(SceneObject template) => Known.GetValue(template, model => new Sprite(sketch => Draw(model, sketch)));

    private static void Draw(SceneObject model, Sketch sketch)
    {
        // There is no depth buffer, so the farthest triangles come first and nearer ones paint
        // over them. The sum of the three depths sorts just as their mean would.
        var corners = model.GetAllInChildren<MeshView>().SelectMany(Triangles)
            .OrderByDescending(triangle => triangle.Sum(corner => corner.At.Z))
            .SelectMany(triangle => triangle)
            .ToArray();
        if (corners.Length == 0)
        {
            return;
        }

        var min = corners.Aggregate(corners[0].At, (least, corner) => Vector3.Min(least, corner.At));
        var max = corners.Aggregate(corners[0].At, (most, corner) => Vector3.Max(most, corner.At));
        // The longer side takes 96% of the square: a model 2 wide and 1 high gets 122.88 pixels
        // per unit and ends about 5 pixels from either edge.
        var scale = Resolution * 0.96f / MathF.Max(max.X - min.X, max.Y - min.Y);
        var points = corners.Select(corner => (corner.At - (min + max) / 2) * scale)
            .Select(at => new SKPoint(Resolution / 2f + at.X, Resolution / 2f - at.Y));

        // Triangles are drawn with hard edges, so they are drawn large and then scaled down.
        using var surface = SKSurface.Create(new SKImageInfo(Resolution, Resolution));
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawVertices(SKVertexMode.Triangles, [.. points], [.. corners.Select(corner => corner.Color)], paint);
        using var picture = surface.Snapshot();
        sketch.Picture(picture);
    }

    private static IEnumerable<(Vector3 At, SKColor Color)[]> Triangles(MeshView view) =>
        view.Mesh is { } mesh ? mesh.Indices.Chunk(3).Select(triangle => Array.ConvertAll(triangle, at => Corner(view, mesh, at))) : [];

    private static (Vector3, SKColor) Corner(MeshView view, Mesh mesh, int index)
    {
        var normal = Pose * view.Object.ToWorldDirection(mesh.Normals[index]);
        // A normal of length 1 gives from 0.54, facing away from the light, to 1.06, facing it.
        var light = 0.8f + 0.26f * Vector3.Dot(normal, ToLight);
        var (r, g, b, _) = (mesh.Colors[index] * view.Material.Color * new Color(light, light, light)).ToBytes();
        return (Pose * view.Object.ToWorldPoint(mesh.Positions[index]), new SKColor(r, g, b));
    }
}
