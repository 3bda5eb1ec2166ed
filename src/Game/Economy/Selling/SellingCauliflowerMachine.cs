namespace Fernhallow.Game;

/// <summary>An area machine that counts everything but takes only cauliflowers.</summary>
public class SellingCauliflowerMachine : SellingMachine
{
    protected override bool Takes(Sellable sellable) => sellable.Get<Vegetable>()?.vegetableName == "Cauliflower";
}
