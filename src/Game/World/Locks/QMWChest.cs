/*
 * Opens for an interactor whose held QMWKey carries the same tag as chestTag, and uses that key
 * up. Open spawns the treasure and the effect once; StandOpen only sets the flag and tilts the
 * lid, which is how a loaded chest is shown open without paying out again.
 */
namespace Fernhallow.Game;

/// <summary>A locked chest that gives up its treasure for the right key.</summary>
public class QMWChest : QMWTriggerInteractable
{
    public string chestTag = "";
    public SceneObject? chestLid;
    public List<SceneObject> itemPrefabs = [];
    public SceneObject? openEffectPrefab;
    public bool isOpened;

    public override bool CheckInteractCond(InteractComp interactor) => QMWKey.IsHeldBy(interactor, chestTag);

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        Open();
        interactor.holdingItem?.Destroy();
        return true;
    }

    public void Open()
    {
        if (isOpened)
            return;
        // Sets isOpened before the spawning, so that a repeated call stops at the check above.
        StandOpen();
        itemPrefabs.ForEach(item => SpawnMgr.SpawnGameObject(item, Object.Position + Object.Forward + Vector3.Up, Object.Rotation));
        SpawnMgr.SpawnAt(openEffectPrefab, Object.Position, Object.Rotation);
    }

    /// <summary>Counts and looks as opened, and gives nothing.</summary>
    public void StandOpen()
    {
        isOpened = true;
        chestLid?.LocalEulerAngles = new(-75, 0, 0);
    }
}
