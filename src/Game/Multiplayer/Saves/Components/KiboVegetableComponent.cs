/*
 * Saves a reference to the plot and plants the vegetable again through AttachToLand on loading; if
 * the plot is gone, nothing is attached.
 */
namespace Fernhallow.Game;

/// <summary>Saves which plot a vegetable stands in.</summary>
public class KiboVegetableComponent : KiboNetworkComponent
{
    [QMWSaveVar] public SceneObject? attachedLand;

    public override void OnSaveToSaveFile() => attachedLand = Require<KiboVegetable>().attachedLand;

    public override void OnLoadFromSaveFile()
    {
        if (attachedLand.IsAlive())
        {
            Require<KiboVegetable>().AttachToLand(attachedLand.Require<KiboFallowLand>());
        }
    }
}
