/*
 * Runs on the build mode of QMWBuildingPart but swaps the ghost, the ghost's test and the placing.
 * EnterBuildMode takes the current prefab from prefabList, and CreatePreview makes the ghost that
 * OnUpdate keeps ahead of the holder. OnUpdate also undoes buildings from savedList and changes
 * the choice. prefabList needs at least one entry, since curIdx indexes it and its count is a
 * divisor.
 */
namespace Fernhallow.Game;

/// <summary>A desktop tool that builds anything on its list anywhere: wheel or space to choose, Control + Z to undo.</summary>
public class SuperBuildTool : QMWBuildingPart
{
    public List<SceneObject> prefabList = [];

    /// <summary>What has been built with it, oldest first.</summary>
    [NotCopied] public List<SceneObject> savedList = [];

    public int curIdx;

    public override string interactAction => "FirstInteract";

    public override SceneObject InstantiateBuilding(SceneObject template)
    {
        var building = SpawnMgr.SpawnGameObject(template, preview!.Position.Flat, preview.Rotation);
        savedList.Add(building);
        return building;
    }

    public override void EnterBuildMode(string playerName)
    {
        previewPrefab = null;
        buildingPrefab = prefabList[curIdx];
        base.EnterBuildMode(playerName);
    }

    public override void CreatePreview()
    {
        preview = EasyPreview.CreatePreviewWithFullGFX(buildingPrefab);
        preview.LocalScale *= QMWPreviewHandler.Narrowing;
        // QMWBuildingPart.OnInteract looks for a PreviewCollisionMgr on the ghost; this one
        // reports no collision.
        preview.Add<SuperPreviewMgr>();
        KeepAhead(preview);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (state != State.Build)
        {
            return;
        }

        KeepAhead(preview!);
        if (Keyboard.IsDown(Key.LeftControl) && Keyboard.WasPressed(Key.Z) && savedList is [.., var last])
        {
            savedList.RemoveAt(savedList.Count - 1);
            last.IfAlive()?.Destroy();
        }

        var step = MathF.Sign(Pointer.Wheel) + (Keyboard.WasPressed(Key.Space) ? 1 : 0);
        // Adding the count keeps the sum from going below zero: with 3 prefabs, a step of -1 from
        // 0 gives (3 + 0 - 1) % 3 = 2, and +1 from 2 gives 0.
        var next = (prefabList.Count + curIdx + step) % prefabList.Count;
        if (next != curIdx)
        {
            curIdx = next;
            // Leaving first destroys the old ghost, because entering overwrites preview.
            ReturnNormalMode(HolderName);
            EnterBuildMode(HolderName);
        }
    }

    private void KeepAhead(SceneObject ghost) =>
        ghost.Position = (Holder!.Position + Holder.Forward * forwardDist).CopySetY(yAxis + 0.001f);
}
