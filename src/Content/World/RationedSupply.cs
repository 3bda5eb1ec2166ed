namespace Fernhallow.Content;

/// <summary>Can be used only so many times between two refills.</summary>
public sealed class RationedSupply : QMWTriggerInteractable
{
    public int stock;

    public void Refill(int count) => stock = count;

    public override bool CheckInteractCond(InteractComp interactor) => stock > 0;

    public override bool OnInteract(InteractComp interactor)
    {
        stock--;
        return base.OnInteract(interactor);
    }
}
