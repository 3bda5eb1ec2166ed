namespace Fernhallow.Game;

/// <summary>The mouth of a hungry chest.</summary>
public class KiboChesterInputArea : ResourceTriggerArea
{
    /// <summary>The chest above it when not set.</summary>
    public KiboChester kiboChester = null!;

    public override bool CheckEnterCond(Collider other) => base.CheckEnterCond(other) && !kiboChester.isCompeletedDemand;

    protected override void OnCreate()
    {
        kiboChester ??= GetInParents<KiboChester>()!;
        targetResourceItemName = kiboChester.resourceDemand.resourceName;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryTake(other))
        {
            kiboChester.AddDemandResource();
        }
    }
}
