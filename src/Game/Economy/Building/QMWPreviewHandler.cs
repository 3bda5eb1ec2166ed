namespace Fernhallow.Game;

/// <summary>Makes a kit's ghost. The networked handler replaces it with one that every peer sees.</summary>
public class QMWPreviewHandler : SingletonMono<QMWPreviewHandler>
{
    /// <summary>A ghost is a hair narrower than its building, so that buildings can stand side by side.</summary>
    public static readonly Vector3 Narrowing = new(0.999f, 1, 0.999f);

    public virtual SceneObject CreatePreview(SceneObject buildingPart, Vector3 position)
    {
        var kit = buildingPart.Require<QMWBuildingPart>();
        var template = kit.previewPrefab ?? kit.buildingPrefab;
        var ghost = EasyPreview.CreatePreview(template, null, EasyPreview.FreeColor);
        ghost.Position = position;
        ghost.LocalScale = template.LocalScale * Narrowing;
        AddMover(ghost, kit);
        ghost.Add<PreviewCollisionMgr>();
        return ghost;
    }

    /// <summary>Makes a ghost follow the place at which the kit's holder aims.</summary>
    protected static void AddMover(SceneObject ghost, QMWBuildingPart kit) =>
        ghost.Add(new PreviewTransMgr { followtarget = ghost.AddChild("Aim").With(new BuildAim { kit = kit }) });
}
