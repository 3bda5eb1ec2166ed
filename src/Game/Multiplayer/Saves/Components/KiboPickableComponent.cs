namespace Fernhallow.Game;

/// <summary>Sees to an item that was in a hand at the save: a tool goes back into the backpack, anything else falls.</summary>
public class KiboPickableComponent : KiboNetworkComponent
{
    [QMWSaveVar] public bool isPicked;

    public override void OnSaveToSaveFile() => isPicked = Require<PickableObject>().isBePicked;

    public override void OnLoadFromSaveFile()
    {
        if (isPicked && Get<KiboBackpackItem>() is { category: KiboBackpackItemCategory.Tool } tool)
        {
            KiboBackpackMgr.Instance.MoveToolToNoWhere(tool);
        }
        else if (isPicked)
        {
            Require<PickableObject>().SetPhysicActive(true);
        }
    }
}
