/*
 * Copies the chest's count into a saved variable on saving and back on loading, setting it
 * directly and so without going through KiboChester.CompeleteDemand.
 */
namespace Fernhallow.Game;

/// <summary>Saves how much a hungry chest has eaten.</summary>
public class KiboChesterComponent : KiboNetworkComponent
{
    [QMWSaveVar] public int inputResourceCount;

    public override void OnSaveToSaveFile()
    {
        base.OnSaveToSaveFile();
        inputResourceCount = Get<KiboChester>()?.inputResourceCount ?? 0;
    }

    public override void OnLoadFromSaveFile()
    {
        base.OnLoadFromSaveFile();
        Get<KiboChester>()?.inputResourceCount = inputResourceCount;
    }
}
