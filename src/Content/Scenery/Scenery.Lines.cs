/*
 * Builds things that run between points: fences, hedges and strings of flags. Fence and Hedge
 * share Line, which cuts the path into stretches and equal spans and calls back for each span, so
 * they only decide what a span looks like. Inside a span, z runs along the path and the origin is
 * its middle. Bunting works alone and lays its string along x.
 */
namespace Fernhallow.Content;

public static partial class Scenery
{
    private static readonly Shape fencePost = Lathe(Palette.Wood, (0.11f, 0), (0.11f, 0.94f), (0.07f, 1.02f), (0, 1.04f))
        .Gradient(Palette.WoodLight);
    /// <summary>
    /// One unit long in z, so that Fence can use a span's length directly as the scale.
    /// </summary>
    private static readonly Shape fenceRails = Box(0.07f, 0.15f, 1, Palette.WoodLight).Row(2, y: 0.36f).At(y: 0.58f);
    /// <summary>
    /// The block is 1.7 long but stands for a span of 1.5, so neighbours overlap and no gaps show
    /// between them.
    /// </summary>
    private static readonly Shape hedgeBlock = Group(
        Box(1.1f, 1.2f, 1.7f, Palette.LeafDark, 0.24f).At(y: 0.35f),
        Many(4, i => Sprig(0.5f).At(i % 2 * 0.3f - 0.15f, 0.72f + i % 3 * 0.05f, i * 0.4f - 0.6f))).Gradient(Color.Hex(0x7CC45F))
        + Many(4, i => Rosette(4, 0.11f, Palette.Pink).At(y: 0.54f).Turned(z: i % 2 * -70 + 35)
            .At(i % 2 * 0.3f - 0.15f, 0.74f, i * 0.4f - 0.6f));

    /// <summary>A wooden fence through the points, which are in the parent's space.</summary>
    public static SceneObject Fence(SceneObject parent, params Vector3[] points)
    {
        SceneObject fence = Line(parent, "Fence", points, spacing: 1.7f, thickness: 0.25f, (span, length, _) =>
        {
            // Only the near end gets a post, as the next span brings the one at the far end.
            Put(span, fencePost, new(0, 0, -length / 2));
            Put(span, fenceRails, Vector3.Zero).LocalScale = new(1, 1, length);
        });
        // Closes the far end, which no span covers. A single point gives just this post, and an
        // empty list throws here.
        Put(fence, fencePost, points[^1]);
        return fence;
    }

    /// <summary>A clipped hedge through the points, which are in the parent's space.</summary>
    public static SceneObject Hedge(SceneObject parent, params Vector3[] points) =>
        Line(parent, "Hedge", points, spacing: 1.5f, thickness: 1.1f, (span, length, i) =>
            span.With(new MeshView { Mesh = hedgeBlock.Mesh, IsScenery = true })
                .LocalScale = new(1 + i % 2 * 0.08f, 1 + i % 3 * 0.05f, length / 1.5f));

    /// <summary>Two poles with a string of little flags between them, high enough to walk under.</summary>
    public static SceneObject Bunting(SceneObject parent, Vector3 from, Vector3 to)
    {
        const float Height = 3.3f;
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Cream, Palette.Pink];
        float length = Vector3.Distance(from, to);
        // At least 0.55 for each flag: a length of 6 gives 10 flags, 0.6 apart, and anything under
        // 0.55 gives none.
        int flags = (int)(length / 0.55f);
        // A point on the string for t from 0 to 1. The curve hangs from 3.3 at both ends to 2.8 in
        // the middle, where the flags' tips reach down to about 2.35.
        Vector3 Along(float t) => new((t - 0.5f) * length, Height - 2 * t * (1 - t), 0);

        // Yaw turns z towards the far end, but the string lies along x, hence the 90 degrees less.
        SceneObject bunting = parent.AddChild("Bunting", (from + to) / 2, (to - from).Yaw - 90).Stands(
            Tube(0.02f, 0.02f, Palette.Cream, Along(0), Along(0.25f), Along(0.5f), Along(0.75f), Along(1)),
            Many(flags, i => Slab(0.03f, colors[i % colors.Length], (-0.2f, 0), (0.2f, 0), (0, -0.45f))
                .At(Along((i + 0.5f) / flags))));
        foreach (float t in (float[])[0, 1])
        {
            // Flat drops the height of the string's end, so the pole starts at the ground.
            bunting.AddChild("Pole", Along(t).Flat)
                .Stands(Cylinder(0.07f, Height, Palette.Cream).Striped(Palette.Red, 9).Standing(),
                    Ball(0.12f, Palette.Gold).At(y: Height + 0.05f))
                .RoundObstacle(0.1f, Height);
        }

        return bunting;
    }

    private static SceneObject Put(SceneObject parent, Shape shape, Vector3 at) =>
        parent.AddChild("Piece", at).With(new MeshView { Mesh = shape.Mesh, IsScenery = true });

    /// <summary>One obstacle for each straight stretch, divided into equal spans that each point along it.</summary>
    private static SceneObject Line(
        SceneObject parent, string name, Vector3[] points, float spacing, float thickness, Action<SceneObject, float, int> dress)
    {
        SceneObject line = parent.AddChild(name);
        // Pairs each point with the next, so three points give two stretches and fewer than two
        // give none.
        foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            SceneObject stretch = line.AddChild("Stretch", (from + to) / 2, (to - from).Yaw).BoxObstacle(thickness, 1.1f, length);
            // Rounded to the nearest count, so spans come out near the spacing and fill the
            // stretch exactly: 8 at a spacing of 1.7 gives 5 spans of 1.6. A short stretch still
            // gets one.
            int spans = Math.Max(1, Maths.Round(length / spacing));
            for (int i = 0; i < spans; i++)
            {
                // Middles are measured from the stretch's own middle, here from -3.2 to 3.2 for
                // those 5 spans. The index starts again at 0 on each stretch, and so does the
                // hedge's variation.
                dress(stretch.AddChild("Span", new(0, 0, ((i + 0.5f) / spans - 0.5f) * length)), length / spans, i);
            }
        }

        return line;
    }
}
