/*
 * Walks the objects of each canvas and gathers what their graphics draw into one vertex list, cut
 * into batches. Each build replaces the last one, so its spans have to be used before the next
 * build. AddScreens or AddSheets sets the canvas, its scale and its matrix, which the rest reads
 * as shared state. Add then goes down the tree, and for each graphic runs Begin, Draw,
 * ApplyEffects and Commit, in that order.
 */
using System.Runtime.InteropServices;

namespace Fernhallow.Engine;

/// <summary>A run of triangles that can be drawn in one go. Without a texture it shows the atlas.</summary>
public record struct UIBatch(Texture? Texture, Rect? Clip, bool HiddenByScene, int Start, int Count);

/// <summary>Turns the canvases into batches of triangles, from back to front, for the window to draw.</summary>
public sealed class UIDrawList
{
    /// <summary>Pictures of things that grow or move away are painted at sizes this far apart, not at every size.</summary>
    private const float SizeStep = 1.3f;

    private static readonly Color FocusColor = Color.Hex(0x5A3E2B);

    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];
    /// <summary>
    /// Depths are negated distances, so that a plain ascending sort puts the farthest sheet first.
    /// </summary>
    private readonly List<(float Depth, int Index)> sheets = [];
    private readonly Atlas atlas;
    private readonly Brush brush;

    private Canvas canvas = null!;
    private Matrix4x4 sheetToView;
    private float pixelsPerWorldUnit;

    public UIDrawList(Atlas atlas) => (this.atlas, brush) = (atlas, new Brush(atlas));

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Builds the screen canvases, in pixels.</summary>
    public void BuildScreen() => Build(null);

    /// <summary>Builds the world canvases that a camera can see, in world space.</summary>
    public void BuildWorld(Camera camera) => Build(camera);

    private void Build(Camera? camera)
    {
        // When the atlas fills up half way through, what came before points at pictures that are gone.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Read before anything is drawn, because drawing is what asks the atlas for new
            // patches. A changed number afterwards means that the whole list is built again, once.
            var generation = atlas.Generation;
            vertices.Clear();
            batches.Clear();
            if (camera == null)
            {
                AddScreens();
            }
            else
            {
                AddSheets(camera);
            }

            if (generation == atlas.Generation)
            {
                return;
            }
        }
    }

    private void AddScreens()
    {
        sheetToView = Matrix4x4.Identity;
        pixelsPerWorldUnit = 1;
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (!(canvas = Canvas.All[i]).InWorld)
            {
                Add(canvas.Object, Color.White, null);
            }
        }
    }

    private void AddSheets(Camera camera)
    {
        var view = camera.View;
        sheets.Clear();
        // Stops at the first canvas that is not in the world, and so relies on Canvas.All listing
        // the world canvases before the others.
        for (var i = 0; i < Canvas.All.Count && Canvas.All[i] is { InWorld: true } sheet; i++)
        {
            var seen = Vector3.Transform(sheet.Object.Position, view);
            // Half the view at this distance, widened by the sheet's diagonal and 4 more, so that
            // a sheet whose centre is just outside still counts. At distance 10 with a spread of
            // 1, a sheet of 3 by 4 units is kept up to 10 + 4 + 5 = 19 to the side.
            var reach = camera.Spread * seen.Z + new Vector2(4 + (sheet.Rect.Size * sheet.Object.WorldScale.X).Length());
            if (seen.Z > camera.Near && seen.Z < sheet.VisibleWithin && MathF.Abs(seen.X) < reach.X && MathF.Abs(seen.Y) < reach.Y
                && (camera.CullingMask & sheet.Object.Layer) != 0)
            {
                sheets.Add((-seen.Z, i));
            }
        }

        sheets.Sort();
        foreach (var (depth, index) in sheets)
        {
            canvas = Canvas.All[index];
            Canvas.Arrange(canvas.Object);
            // The picture's height in pixels over the height of the view at the sheet: 1080
            // pixels, a spread of 0.6 and distance 9 give 1080 / 10.8 = 100.
            pixelsPerWorldUnit = camera.PixelSize.Y / (2 * camera.Spread.Y * -depth);
            sheetToView = TurnTowards(camera);
            Add(canvas.Object, Color.White, null);
        }
    }

    private Matrix4x4 TurnTowards(Camera camera)
    {
        var sheet = canvas.Object;
        // A sheet reads correctly when looked at along its forward direction. From the other side
        // it would be mirrored, so it gets half a turn about its up axis.
        var seenFromBehind = Vector3.Dot(sheet.Forward, sheet.Position - camera.Object.Position) < 0;
        var turn = canvas.FacesCamera ? camera.Object.Rotation * Quaternion.Inverse(sheet.Rotation)
            : seenFromBehind ? Quaternion.CreateFromAxisAngle(sheet.Up, MathF.PI)
            : Quaternion.Identity;
        return Matrix4x4.CreateTranslation(-sheet.Position) * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(sheet.Position);
    }

    /// <summary>
    /// Draws an object before its children, so that children lie on top. Tints multiply on the way
    /// down, while a clip area limits only the children and not the graphics of its own object.
    /// </summary>
    private void Add(SceneObject node, Color tint, Rect? clip)
    {
        var innerClip = clip;
        var parts = node.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            switch (parts[i])
            {
                // A nested canvas has its own place in Canvas.All and is drawn from there, without
                // the tint or clip of the objects above it.
                case Canvas other when other != canvas:
                    return;
                case UIGroup { Enabled: true } group:
                    tint = tint with { A = tint.A * group.Alpha };
                    break;
                case Control { Enabled: true } control:
                    tint *= control.Tint;
                    break;
                case ClipArea { Enabled: true } area when !canvas.InWorld:
                    innerClip = clip is { } outer ? area.Rect.ScreenArea.Within(outer) : area.Rect.ScreenArea;
                    break;
            }
        }

        if (tint.A <= 0)
        {
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Graphic { Enabled: true } graphic && (clip == null || clip.Value.Overlaps(graphic.Rect.ScreenArea)))
            {
                Begin(node);
                graphic.Draw(brush);
                ApplyEffects(graphic);
                Commit(node, tint, clip);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Add(node.Children[i], tint, innerClip);
            }
        }

        // Comes after the children so that they cannot cover the ring. An image of 100 by 40 with
        // radius 10 gets a ring of 112 by 52 with radius 16, which runs parallel to its corners.
        if (UIInput.ShowsFocus && UIInput.Focused is { } focused && focused.Object == node)
        {
            var area = focused.Rect.Area.Grown(6);
            Begin(node);
            brush.Border(area, MathF.Min((node.Get<Image>()?.Radius ?? 18) + 6, MathF.Min(area.Width, area.Height) / 2), 4, FocusColor);
            Commit(node, tint, clip);
        }
    }

    private void Begin(SceneObject node)
    {
        var scale = MathF.Abs(node.WorldScale.Y) * pixelsPerWorldUnit;
        if (!canvas.InWorld && MathF.Abs(scale - Canvas.ScreenScale) < 1e-4f && node.Rotation.IsIdentity)
        {
            brush.Begin(Canvas.ScreenScale, new Vector2(node.Position.X, node.Position.Y));
        }
        else
        {
            // Rounds up to a power of 1.3, at least half a step above the true scale, so pictures
            // are shrunk and not enlarged: 2 becomes 1.3^4 = 2.86. While something grows, the
            // atlas is asked for a new size only once per step. The lower limit keeps a scale of 0
            // out of the logarithm.
            brush.Begin(MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(scale, 0.01f), SizeStep) + 0.5f)), null);
        }
    }

    private void ApplyEffects(Graphic graphic)
    {
        for (var i = 0; i < graphic.Object.Components.Count; i++)
        {
            if (graphic.Object.Components[i] is IMeshEffect effect and Component { Enabled: true })
            {
                effect.Modify(brush.Triangles, graphic.Rect.Area);
            }
        }
    }

    private void Commit(SceneObject node, Color tint, Rect? clip)
    {
        var batch = new UIBatch(brush.Texture, clip, canvas.InWorld && !canvas.OnTop, vertices.Count, brush.Triangles.Count);
        var toView = node.WorldMatrix * sheetToView;
        foreach (var vertex in brush.Triangles)
        {
            vertices.Add(new UIVertex(Vector3.Transform(vertex.Position, toView), vertex.Uv, vertex.Color * tint));
        }

        // Only neighbours are joined, since reordering would change what covers what. The new
        // vertices directly follow those of the last batch, so a longer count is enough: 54 and 6
        // become 60.
        if (batches is [.., var last] && (last.Texture, last.Clip, last.HiddenByScene) == (batch.Texture, clip, batch.HiddenByScene))
        {
            batches[^1] = last with { Count = last.Count + batch.Count };
        }
        else if (batch.Count > 0)
        {
            batches.Add(batch);
        }
    }
}
