/*
 * Builds the preview of a kit and watches it until its placeholder is gone. CreatePreview spawns
 * the placeholder, hangs the ghost and its collision checker under it and enters it in previewSet
 * and stateDict, which must hold the same placeholders. OnUpdate then polls each checker and has
 * the helper recolour the preview when the answer changes.
 */
namespace Fernhallow.Game;

/// <summary>Makes a kit's ghost under a placeholder, and turns it red for as long as something is in its way.</summary>
public class NetworkPreviewHandler : QMWPreviewHandler
{
    public SceneObject previewPlaceholder = null!;
    public Material? material;

    private readonly HashSet<SceneObject> previewSet = [];

    /// <summary>Whether each placeholder was last shown as blocked.</summary>
    private readonly Dictionary<SceneObject, bool> stateDict = [];

    private NetworkPreviewHelper helper = null!;

    public override SceneObject CreatePreview(SceneObject buildingPart, Vector3 position)
    {
        QMWBuildingPart kit = buildingPart.Require<QMWBuildingPart>();
        SceneObject placeholder = SpawnMgr.SpawnGameObject(previewPlaceholder, position, Quaternion.Identity);
        // The scale sits on the placeholder, because AddGhost sets the ghost's own to one and the
        // ghost takes its size from its parent.
        placeholder.LocalScale = (kit.previewPrefab ?? kit.buildingPrefab).LocalScale * Narrowing;
        SceneObject ghost = NetworkPreviewHelper.AddGhost(placeholder, kit, material);
        helper.CreatePreviewGFXAt(placeholder, buildingPart);
        AddMover(placeholder, kit);
        ghost.Add<PreviewCollisionMgr>();
        previewSet.Add(placeholder);
        // Ghosts start in the free colour, so false matches what is seen, and the first collision
        // counts as a change.
        stateDict[placeholder] = false;
        return placeholder;
    }

    protected override void OnCreate() => helper = Scene.Find<NetworkPreviewHelper>(includeInactive: true)!;

    protected override void OnUpdate()
    {
        foreach (SceneObject placeholder in previewSet)
        {
            if (placeholder.IsGone())
            {
                // Removing from a HashSet during its own foreach is allowed in modern .NET, while
                // adding would end the loop with an exception.
                previewSet.Remove(placeholder);
                stateDict.Remove(placeholder);
            }
            else if (placeholder.GetInChildren<PreviewCollisionMgr>()?.HasCollision is { } blocked && blocked != stateDict[placeholder])
            {
                // Stores the new state as it is sent, so a preview that stays blocked is coloured
                // once and not on every update.
                helper.SetCollisionState(placeholder, stateDict[placeholder] = blocked);
            }
        }
    }
}
