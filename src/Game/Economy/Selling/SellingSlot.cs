/*
 * Lets a player focus the slot only with an acceptable sellable in hand, then pays its price into
 * that player's MoneyManager and consumes it.
 */
namespace Fernhallow.Game;

/// <summary>Takes a sellable out of a player's hands and credits its price to their money.</summary>
public class SellingSlot : QMWGenericSlot
{
    public override bool CheckFocusCond(InteractComp interactor) =>
        interactor.holdingItem is { } held && held.Has<Sellable>()
            && held.Get<IPlaceable>() is { } item && CheckAcceptItem(interactor, item);

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        // Without an interactor, a purse or a Sellable nothing is paid or consumed, and
        // acceptItemCallbacks stays silent.
        if (interactor?.Get<MoneyManager>() is not { } purse || item.Object.Get<Sellable>() is not { } sellable)
        {
            return;
        }

        purse.GetMoney(sellable.price);
        sellable.OnSelled();
        if (!Object.Send("Play"))
        {
            Log.Error($"{Object.Name} has nothing to play for a sale.");
        }

        acceptItemCallbacks?.Invoke(this, item);
    }
}
