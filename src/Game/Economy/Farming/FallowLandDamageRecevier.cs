namespace Fernhallow.Game;

/// <summary>Wild ground that a blow of the right tool turns into a plot.</summary>
public class FallowLandDamageRecevier : DamageReceiver
{
    public SceneObject? farmLandPrefab;

    private bool isCleared;

    public override void DamageBy(DamageArea area)
    {
        if (!isCleared)
        {
            isCleared = true;
            SpawnMgr.SpawnAt(farmLandPrefab, Object.Parent ?? Object);
            Object.Destroy();
        }
    }
}
