/*
 * Keeps a saved count of pours and a water mesh to match: pouring lowers the count, a refill
 * restores it, and a load hides the mesh if the count is empty.
 */
namespace Fernhallow.Game;

/// <summary>A bucket that holds a few pours of water.</summary>
public class KiboBucket : KiboNetworkComponent
{
    [QMWSaveVar] public int maxWaterNum = 3;
    [QMWSaveVar] public int waterRemained = 3;
    public SceneObject waterMesh = null!;

    /// <summary>One pour, spawned at the holder's pose.</summary>
    public SceneObject waterPrefab = null!;

    public void SpawnWater()
    {
        // The holder's object gives the spawn pose, so an unheld bucket returns before its count
        // drops.
        if (waterRemained <= 0 || Get<PickableObject>()?.picker is not Component holder)
        {
            return;
        }

        SpawnMgr.SpawnAt(waterPrefab, holder.Object);
        waterRemained--;
        HideWaterWhenEmpty();
    }

    public void ResetWater()
    {
        waterRemained = maxWaterNum;
        ShowWater();
    }

    public void ShowWater() => waterMesh.SetActive(true);

    public void HideWater() => waterMesh.SetActive(false);

    public override void OnLoadFromSaveFile()
    {
        base.OnLoadFromSaveFile();
        // Mesh visibility is not a saved field here, so it follows from the count.
        HideWaterWhenEmpty();
    }

    private void HideWaterWhenEmpty()
    {
        if (waterRemained <= 0)
        {
            HideWater();
        }
    }
}
