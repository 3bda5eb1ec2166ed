/*
 * Builds ghosts from a kit's prefab and recolours them. NetworkPreviewHandler calls in here when
 * it makes a preview and again whenever its collision state flips.
 */
namespace Fernhallow.Game;

/// <summary>Gives a preview's placeholder its looks and its colour.</summary>
public class NetworkPreviewHelper : Component
{
    public void SetCollisionState(SceneObject preview, bool hasCollision) =>
        EasyPreview.ChangePreviewColor(preview, hasCollision ? EasyPreview.BlockedColor : EasyPreview.FreeColor);

    public void CreatePreviewGFXAt(SceneObject? placeholder, SceneObject? buildingPart)
    {
        // If either object is gone, or the part is no building part, nothing is added.
        if (placeholder.IsAlive() && buildingPart.IfAlive()?.Get<QMWBuildingPart>() is { } kit)
        {
            AddGhost(placeholder, kit, (QMWPreviewHandler.Instance as NetworkPreviewHandler)?.material);
        }
    }

    internal static SceneObject AddGhost(SceneObject placeholder, QMWBuildingPart kit, Material? material)
    {
        SceneObject ghost = EasyPreview.CreatePreview(kit.previewPrefab ?? kit.buildingPrefab, material, EasyPreview.FreeColor);
        // The ghost drops its prefab's pose and scale, so it sits exactly on the placeholder and
        // follows its size.
        ghost.SetParent(placeholder, keepWorldPose: false);
        (ghost.LocalPosition, ghost.LocalScale) = (Vector3.Zero, Vector3.One);
        return ghost;
    }
}
