namespace Fernhallow.Engine;

/// <summary>Draws a mesh at its object. Views that share a mesh are drawn together, whatever their colours.</summary>
public sealed class MeshView : Drawable
{
    public Mesh? Mesh;

    /// <summary>Scenery that never moves or changes colour, which the renderer merges with its neighbours.</summary>
    public bool IsScenery;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Object.WorldMatrix) ?? new Bounds(Object.Position, Vector3.Zero);

    protected override bool IsStill => IsScenery;

    /// <summary>Marks every view on an object and below it as scenery.</summary>
    public static void MarkScenery(SceneObject root)
    {
        foreach (MeshView view in root.GetAllInChildren<MeshView>(true))
        {
            view.IsScenery = true;
            view.Relist();
        }
    }
}
