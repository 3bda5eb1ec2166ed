namespace Fernhallow.Game;

/// <summary>A peg: it takes only a plate that is smaller than its top one, and gives only the top one.</summary>
public class HanoiSlot : QMWGenericSlot
{
    public override bool OnlyFocusBottom => false;

    public override bool OnlyFocusTop => true;

    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) =>
        item is HanoiPlate plate && (topHoldingItem is not HanoiPlate top || plate.size < top.size);
}
