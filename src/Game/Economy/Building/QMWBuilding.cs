namespace Fernhallow.Game;

/// <summary>Something that stands, and that a player with the mallet can knock back into its kit.</summary>
public class QMWBuilding : Component, IFocusable, ITriggerInteractable
{
    /// <summary>The name in the "Build[...]" event, and the kind by which plots know their neighbours.</summary>
    public string buildingName = "";

    public SceneObject? demolishEffectPrefab;

    /// <summary>The kit that it gives back.</summary>
    public SceneObject? buildingPartPrefab;

    public BoundEvent onInteract = new();
    public bool hasDemolished;

    public InteractComp? interactor => null;
    public string interactAction => "DemolishInteract";
    public string interactDesc => "拆除";

    public static bool CheckPlayerDemolish(InteractComp interactor) =>
        interactor.holdingItem?.Get<KiboObjectIdentifier>()?.objectName == "小木锤";

    public bool CheckFocusCond(InteractComp interactor) => CheckPlayerDemolish(interactor);

    public bool CheckInteractCond(InteractComp interactor) => true;

    public bool OnInteract(InteractComp? interactor)
    {
        if (!hasDemolished && buildingPartPrefab is not null)
        {
            hasDemolished = true;
            SpawnMgr.SpawnAt(buildingPartPrefab, Object.Position.CopyAddY(2));
            SpawnMgr.SpawnAt(demolishEffectPrefab, Object.Position);
        }

        onInteract.Invoke();
        Object.Destroy();
        return true;
    }
}
