/*
 * Adds to the usual slot rules that the item's plug type must match the Socket found on creation;
 * without a Socket nothing is accepted.
 */
namespace Fernhallow.Game;

/// <summary>A slot for plugs of one kind.</summary>
public class QMWSocket : QMWItemSlot
{
    private Socket? socket;

    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) =>
        base.CheckAcceptItem(interactor, item) && socket is not null && item!.Object.Get<Plug>()?.plugType == socket.acceptPlugType;

    protected override void OnCreate()
    {
        base.OnCreate();
        socket = Object.Get<Socket>();
    }
}
