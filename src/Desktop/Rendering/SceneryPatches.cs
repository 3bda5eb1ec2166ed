/*
 * Groups still drawables by ground square, look, shadow mode and layer, so that each group can be
 * drawn as a single mesh. Refresh sorts the pieces anew when the version of the still drawables
 * changes, and Settle then drops the meshes whose pieces differ. MeshOf builds a missing mesh on
 * demand, so call it after Refresh. Patches own their meshes.
 */
namespace Fernhallow.Desktop;

/// <summary>Scenery, merged into one mesh for each look on each square of ground, when that square is first seen.</summary>
internal sealed class SceneryPatches : IDisposable
{
    private const float Side = 8;

    private readonly Dictionary<Key, Patch> patches = [];
    private readonly MeshBuffer buffer = new();
    private int version = -1;

    public Dictionary<Key, Patch>.ValueCollection All => patches.Values;

    /// <summary>Sorts the scenery into patches again if any has come or gone. Patches that are unchanged keep their mesh.</summary>
    public void Refresh()
    {
        if (version == Drawable.StillVersion)
        {
            return;
        }

        version = Drawable.StillVersion;
        foreach (Patch patch in All)
        {
            // Only the pieces go. The patch stays with its mesh and fingerprint, so that Settle
            // can tell whether the same pieces came back.
            patch.Pieces.Clear();
        }

        foreach (Drawable drawable in Drawable.Still)
        {
            if (drawable is Scatter scatter)
            {
                scatter.Placements.ForEach(placement => Add(scatter, placement, 0));
            }
            else if (drawable is MeshView { Mesh: { } mesh })
            {
                for (int slot = 0; slot < Math.Min(mesh.SlotStarts.Length, drawable.Materials.Length); slot++)
                {
                    // White leaves the material's colour as it is when Add multiplies the two.
                    Add(drawable, new Scatter.Placement(mesh, drawable.Object.WorldMatrix, Color.White), slot);
                }
            }
        }

        foreach ((Key key, Patch patch) in patches)
        {
            // Settling comes before removal, since it disposes the mesh of a patch that has lost
            // its pieces.
            patch.Settle();
            if (patch.Pieces.Count == 0)
            {
                patches.Remove(key);
            }
        }
    }

    public GpuMesh MeshOf(Patch patch)
    {
        if (patch.Merged is null)
        {
            // The buffer is shared by all patches and still holds the last one that was merged.
            buffer.Clear();
            foreach ((Scatter.Placement placement, int slot) in patch.Pieces)
            {
                buffer.Add(placement.Mesh, placement.Pose, placement.Tint, slot);
            }

            patch.Merged = new GpuMesh();
            patch.Merged.Fill(buffer);
        }

        return patch.Merged;
    }

    public void Dispose()
    {
        foreach (Patch patch in All)
        {
            patch.Merged?.Dispose();
        }
    }

    private void Add(Drawable owner, Scatter.Placement placement, int slot)
    {
        Material material = owner.Materials[slot];
        Bounds bounds = placement.Mesh.Bounds.Transformed(placement.Pose);
        // A piece belongs wholly to the square under its centre, even if it reaches beyond. Floor
        // keeps squares even across zero: a centre at -3 gives -1, where a plain cast would give 0
        // and make the middle square twice as wide.
        var key = new Key(
            (int)MathF.Floor(bounds.Center.X / Side),
            (int)MathF.Floor(bounds.Center.Z / Side),
            Look.Of(material),
            owner.Shadows,
            owner.Object.Layer);
        if (!patches.TryGetValue(key, out Patch? patch))
        {
            patches[key] = patch = new Patch(key);
        }

        patch.Bounds = patch.Pieces.Count > 0 ? patch.Bounds.Including(bounds) : bounds;
        patch.LargestPiece = MathF.Max(patch.LargestPiece, bounds.Size.Length());
        // The material's colour goes into the tint and so into the merged mesh, which lets pieces
        // of different colours share a patch.
        patch.Pieces.Add((placement with { Tint = placement.Tint * material.Color }, slot));
    }

    public readonly record struct Key(int X, int Z, Look Look, ShadowMode Shadows, Layers Layer);

    /// <summary>The scenery of one look on one square.</summary>
    public sealed class Patch(Key key)
    {
        private int fingerprint;

        public Key Key => key;

        public List<(Scatter.Placement Placement, int Slot)> Pieces { get; } = [];

        public Bounds Bounds { get; set; }

        public float LargestPiece { get; set; }

        public GpuMesh? Merged { get; set; }

        /// <summary>Drops the merged mesh if the pieces are no longer the ones that it was made of.</summary>
        public void Settle()
        {
            // A sum does not depend on order, so the same pieces listed differently keep their
            // mesh. Overflow just wraps around.
            int now = Pieces.Aggregate(Pieces.Count, (sum, piece) => unchecked(sum + piece.GetHashCode()));
            if (now != fingerprint)
            {
                Merged?.Dispose();
                Merged = null;
                fingerprint = now;
            }
        }
    }
}
