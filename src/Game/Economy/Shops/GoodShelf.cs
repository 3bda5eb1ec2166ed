namespace Fernhallow.Game;

/// <summary>A shelf with one good, bought once with the player's money.</summary>
public class GoodShelf : QMWTriggerInteractable
{
    /// <summary>Buying announces "Unlock" and this name.</summary>
    public string shelfName = "";

    public Perchasable? good;

    /// <summary>Put the good into the buyer's hands instead of leaving it on the shelf.</summary>
    public bool autoPick = true;

    public override bool CheckInteractCond(InteractComp interactor)
    {
        if (good.IsGone() || good.Object.IsDoomed)
        {
            return false;
        }

        UI_FocusObjectNameTips.Show(interactHint);
        return interactor is { holdingItem: null } && good.pickablePrefab is not null
            && interactor.Get<MoneyManager>()?.money >= good.price;
    }

    public override bool OnInteract(InteractComp interactor)
    {
        if (!CheckInteractCond(interactor))
        {
            return false;
        }

        base.OnInteract(interactor);
        interactor.Require<MoneyManager>().money -= good!.price;
        var bought = SpawnMgr.SpawnGameObject(good.pickablePrefab!, good.Object.Position, good.Object.Rotation);
        if (autoPick)
        {
            interactor.Picker!.Pick(bought.Require<PickableObject>());
        }

        good.Object.Destroy();
        EasyEvent.TriggerEvent("Unlock" + shelfName);
        return true;
    }

    protected override void OnCreate() => good = GetInChildren<Perchasable>();
}
