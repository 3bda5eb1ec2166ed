using System.Runtime.CompilerServices;

namespace Fernhallow.Engine;

/// <summary>Names a mesh by what it is made of. Every peer builds the same meshes, so none is ever sent.</summary>
internal static class MeshCatalog
{
    private static readonly ConditionalWeakTable<Mesh, object> keys = [];
    private static readonly Dictionary<int, Mesh> known = [];
    private static readonly HashSet<SceneObject> searched = [];

    public static int KeyOf(Mesh? mesh) => mesh is null ? 0 : (int)keys.GetValue(mesh, static mesh => Describe(mesh));

    public static Mesh? Find(int key, Mesh? otherwise)
    {
        if (key == 0 || key == KeyOf(otherwise))
        {
            return key == 0 ? null : otherwise;
        }

        foreach (SceneObject tree in Template.Defined.ToArray().Concat(Template.Library).TakeWhile(_ => !known.ContainsKey(key)))
        {
            foreach (MeshView view in searched.Add(tree) ? tree.GetAllInChildren<MeshView>(includeInactive: true) : [])
            {
                if (view.Mesh is { } mesh)
                {
                    known[KeyOf(mesh)] = mesh;
                }
            }
        }

        return known.GetValueOrDefault(key) ?? otherwise;
    }

    /// <summary>Coarse, so that the last digits of another machine's sines make no difference.</summary>
    private static int Describe(Mesh mesh)
    {
        Vector3 size = mesh.Bounds.Size * 20;
        Color tint = mesh.Colors.FirstOrDefault();
        float[] traits = [mesh.Positions.Length, mesh.Indices.Length, size.X, size.Y, size.Z, tint.R * 255, tint.G * 255, tint.B * 255];

        // Rounded off centre, because round sizes are common; and never 0, which means no mesh.
        return traits.Aggregate(17, (key, trait) => key * 16777619 ^ (int)(trait + 0.37f)) * 2 + 1;
    }
}
