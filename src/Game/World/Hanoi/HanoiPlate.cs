namespace Fernhallow.Game;

/// <summary>A plate of the Tower of Hanoi. Whoever holds it can do nothing but put it on a peg.</summary>
public class HanoiPlate : PBPickableObject
{
    public int size = 1;

    private List<HanoiSlot> pegs = [];
    private string? holderName;

    public override bool CheckPlaceCond(IPlaceSlot slot) => slot is HanoiSlot;

    // A plate that was knocked to the ground may find a smaller one on every peg, and must not then tie its holder's hands.
    public bool OnlyAllowPlaceToAction(PendingAction action) =>
        action.desc is { keyName: Actions.SecondInteract, keyDesc: "放置" } || !FitsOnAPeg();

    public override void OnPickedBy(IPicker picker)
    {
        base.OnPickedBy(picker);
        pegs = Scene.FindAll<HanoiSlot>();
        holderName = picker.Object.Get<QMWPlayerInteractionManager>()?.playerName;
        if (holderName is not null)
            QMWPlayerActionManager.AddActionCondition(holderName, OnlyAllowPlaceToAction);
    }

    protected override void InitPickable()
    {
        base.InitPickable();
        onDroppedBy.AddListener(FreeHolder);
        onPlaceTo.AddListener(FreeHolder);
    }

    private bool FitsOnAPeg()
    {
        foreach (var peg in pegs)
        {
            if (peg.CheckAcceptItem(null, this))
                return true;
        }
        return false;
    }

    private void FreeHolder()
    {
        if (holderName is not null)
            QMWPlayerActionManager.RemoveActionCondition(holderName, OnlyAllowPlaceToAction);
        holderName = null;
    }
}
