namespace Fernhallow.Game;

/// <summary>A structure that appears once each of its slots has been given the item it asks for.</summary>
public class Building : Component
{
    /// <summary>The structure's parts, hidden until it is complete.</summary>
    public SceneObject[] buildingObjs = [];

    /// <summary>The slots that are still open.</summary>
    public List<BuildingSlot> buildingSlotList = [];

    public SceneObject? buildingFinishEffectPrefab;

    /// <summary>Holds the slots, and goes with them at completion.</summary>
    public SceneObject? buildingSlotHandle;

    public void OnSlotFinish(BuildingSlot slot)
    {
        buildingSlotList.Remove(slot);
        if (buildingSlotList.Count == 0)
        {
            OnAllSlotFinish();
        }
    }

    public void OnAllSlotFinish()
    {
        SetAllBuildingActive(true);
        SpawnMgr.SpawnAt(buildingFinishEffectPrefab, Object.Position);
        buildingSlotHandle?.Destroy();
    }

    /// <summary>Takes effect in the next frame.</summary>
    public void SetAllBuildingActive(bool active) =>
        Clock.After(0, () => Array.ForEach(buildingObjs, part => part.SetActive(active)), this);

    public void DetachAllBuilding() => Array.ForEach(buildingObjs, part => part.SetParent(null));

    protected override void OnCreate()
    {
        DetachAllBuilding();
        SetAllBuildingActive(false);
        buildingSlotList.ForEach(slot => slot.building = this);
    }
}
