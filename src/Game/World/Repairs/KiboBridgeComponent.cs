namespace Fernhallow.Game;

/// <summary>Saves how far the bridge is mended. It belongs on an object that outlasts the repair.</summary>
public class KiboBridgeComponent : KiboNetworkComponent
{
    public KiboBrokenBridgeInstance bridge = null!;
    [QMWSaveVar] public int fixedTruckCount;

    // The count can still be read when the gap's object is gone.
    public override void OnSaveToSaveFile() => fixedTruckCount = bridge.fixedTruckCount;

    public override void OnLoadFromSaveFile() => bridge.Restore(fixedTruckCount);
}
