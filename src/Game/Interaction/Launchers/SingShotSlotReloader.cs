namespace Fernhallow.Game;

/// <summary>Puts a random piece of ammunition into an empty slingshot.</summary>
public class SingShotSlotReloader : Component
{
    public SceneObject[] reloadObjPrefabs = [];

    public void Reload(Pullable_SingShot? singShot)
    {
        if (singShot?.slot is { } slot && reloadObjPrefabs.Length > 0 && slot.holdItem.IsGone())
        {
            SpawnMgr.SpawnGameObject(Dice.Pick(reloadObjPrefabs)).Require<IPlaceable>().PlacedTo(null, slot);
        }
    }
}
