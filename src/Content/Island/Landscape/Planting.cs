namespace Fernhallow.Content;

/// <summary>Collects scenery that needs no collider, so that thousands of pieces cost a handful of objects.</summary>
public sealed class Planting
{
    /// <summary>Turns the greens of the magic forest to teal.</summary>
    private static readonly Color enchanted = new(0.72f, 0.95f, 1.5f);

    private readonly Dictionary<(Material Material, ShadowMode Shadows), List<Scatter.Placement>> beds = [];

    /// <summary>The looks of a template, turned and sized a little differently in every place.</summary>
    public void Put(Template thing, Vector3 at, float size = 1)
    {
        foreach (MeshView view in thing.GetAllInChildren<MeshView>(includeInactive: true))
        {
            Put(view.Mesh!, view.Material, view.Shadows, at, size);
        }
    }

    public void Put(Mesh mesh, Material material, ShadowMode shadows, Vector3 at, float size = 1)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(size * (0.86f + 0.28f * Noise.At(at, 11)))
            * Matrix4x4.CreateRotationY(Noise.At(at, 12) * MathF.Tau)
            * Matrix4x4.CreateTranslation(at);
        var tint = new Color(1 - 0.1f * Noise.At(at, 13), 1 - 0.04f * Noise.At(at, 14), 1 - 0.06f * Noise.At(at, 15));
        if ((Places.MagicForest.Grown(4) with { South = Places.River.North }).Contains(at))
        {
            tint *= enchanted;
        }

        if (!beds.TryGetValue((material, shadows), out List<Scatter.Placement>? bed))
        {
            beds[(material, shadows)] = bed = [];
        }

        bed.Add(new Scatter.Placement(mesh, pose, tint));
    }

    public void AddTo(SceneObject parent, string name)
    {
        foreach (((Material material, ShadowMode shadows), List<Scatter.Placement> bed) in beds)
        {
            parent.AddChild(name).Add(new Scatter { Material = material, Shadows = shadows, Placements = bed });
        }
    }
}
