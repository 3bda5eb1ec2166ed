namespace Fernhallow.Game;

/// <summary>Saves whether the locked chest beside it is open: its key does not come back.</summary>
public class KiboLockedChestComponent : KiboNetworkComponent
{
    [QMWSaveVar] public bool isOpened;

    public override void OnSaveToSaveFile() => isOpened = Require<QMWChest>().isOpened;

    public override void OnLoadFromSaveFile()
    {
        if (isOpened)
            Require<QMWChest>().StandOpen();
    }
}
