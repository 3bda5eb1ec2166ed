namespace Fernhallow.Game;

/// <summary>The gap in the bridge. Each log brought to it becomes a stretch of deck, and the gap moves on.</summary>
public class KiboBrokenBridgeInstance : QMWTriggerInteractable
{
    public int needFixedTruckNum = 3;
    public int fixedTruckCount;

    /// <summary>The name of what mends it.</summary>
    public string truckObjIDName = "Truck";

    /// <summary>For each stretch, the deck that appears and the obstacle that goes.</summary>
    public List<SceneObject> hiddenWoods = [], bridgeObstacles = [];

    public override bool CheckInteractCond(InteractComp interactor) =>
        fixedTruckCount < needFixedTruckNum && interactor.holdingItem?.Get<KiboObjectIdentifier>()?.objectName == truckObjIDName;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        interactor.holdingItem?.Destroy();
        FixFirstUnfixWood();
        if (fixedTruckCount >= needFixedTruckNum)
            OnAllWoodFixed();
        return true;
    }

    public void FixFirstUnfixWood()
    {
        LayNextWood();
        EasyEvent.TriggerEvent("BridgeFixed");
    }

    public void OnAllWoodFixed()
    {
        Log.Info("All wood fixed");
        Object.Destroy();
    }

    /// <summary>Puts back so many stretches without announcing them.</summary>
    public void Restore(int count)
    {
        while (fixedTruckCount < Math.Min(count, needFixedTruckNum))
            LayNextWood();
        if (fixedTruckCount >= needFixedTruckNum)
            Object.Destroy();
    }

    private void LayNextWood()
    {
        hiddenWoods[fixedTruckCount].SetActive(true);
        bridgeObstacles[fixedTruckCount].SetActive(false);
        Object.Position = hiddenWoods[fixedTruckCount++].Position;
    }
}
