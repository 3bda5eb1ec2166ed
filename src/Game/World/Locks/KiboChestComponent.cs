namespace Fernhallow.Game;

/// <summary>Saves that the portable chest beside it has given its surprise.</summary>
public class KiboChestComponent : KiboNetworkComponent
{
    [QMWSaveVar] public bool isFirstOpened;

    public override void OnSaveToSaveFile() => isFirstOpened = Get<QMWChestInstance>()?.isFirstOpened == true;

    public override void OnLoadFromSaveFile() => Get<QMWChestInstance>()?.isFirstOpened = isFirstOpened;
}
