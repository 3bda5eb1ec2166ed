namespace Fernhallow.Game;

/// <summary>Saves a plot's ripe vegetable. Seeds and half-grown crops do not outlast the day.</summary>
public class KiboFallowLandComponent : KiboNetworkComponent
{
    [QMWSaveVar] public SceneObject? growingVege;
    [QMWSaveVar] public SceneObject? grownVege;

    private KiboFallowLand Land => Require<KiboFallowLand>();

    public override void OnSaveToSaveFile()
    {
        base.OnSaveToSaveFile();
        var vegetable = Land.isGrowUp ? Land.growingVege : null;
        growingVege = Land.isGrowing ? vegetable : null;
        grownVege = Land.isGrowing ? null : vegetable;
    }

    public override void OnLoadFromSaveFile()
    {
        base.OnLoadFromSaveFile();
        if (growingVege.IsAlive())
        {
            growingVege.Destroy();
        }

        if (grownVege.IsAlive() && grownVege.Get<KiboVegetable>() is { } vegetable)
        {
            // A plot that sows itself at creation would take the ripe crop for a half-grown one.
            Land.StopGrow();
            vegetable.AttachToLand(Land);
            vegetable.OnGrowStart();
            vegetable.OnGrowFinish();
        }
    }
}
