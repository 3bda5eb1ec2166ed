using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game;

/// <summary>Saves what the slot on its object holds, in stacking order.</summary>
public class KiboGenericSlotComponent : KiboNetworkComponent
{
    [QMWSaveVar] public List<SceneObject?> holdingItemList = [];

    public override void OnSaveToSaveFile() => holdingItemList = [.. Require<QMWGenericSlot>().holdingItemList.Select(item => item.Object)];

    public override void OnLoadFromSaveFile()
    {
        QMWGenericSlot slot = Require<QMWGenericSlot>();

        // What the scene starts with in this slot may have been taken out since.
        foreach (IPlaceable item in slot.holdingItemList.Where(item => item.IsAlive()).Reverse().ToArray())
        {
            item.RemovedFrom(null);
        }

        // An item that is not saved itself does not come back.
        foreach (SceneObject item in holdingItemList.OfType<SceneObject>())
        {
            item.Require<IPlaceable>().PlacedTo(null, slot);
        }
    }
}
