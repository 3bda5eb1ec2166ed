namespace Fernhallow.Game;

/// <summary>Takes its building down when the world is loaded.</summary>
public class KiboHorseComponent : KiboNetworkComponent
{
    public override void OnLoadFromSaveFile() => Get<QMWBuilding>()?.OnInteract(null);
}
