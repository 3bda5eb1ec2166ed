namespace Fernhallow.Game;

/// <summary>An area that reports each arriving item of one name, and by default swallows it.</summary>
public class ResourceTriggerArea : ResourceArea
{
    public string targetResourceItemName = "";

    /// <summary>Consume each reported item.</summary>
    public bool destoryTargetEnterItem = true;

    public BoundEvent<ResourceItem> onTriggerSuccessUEvent = new();

    /// <summary>Let whatever lies inside arrive again every frame, so that an item dropped inside counts too.</summary>
    public bool autoForceUpdate = true;

    public virtual bool CheckEnterCond(Collider other) =>
        (allowTrigger || !other.IsTrigger)
        && other.Object.GetInParents<KiboObjectIdentifier>() is { } identifier
        && identifier.Object.Get<IsDestoryComp>() is null;

    /// <summary>Makes everything inside enter again at the next physics step.</summary>
    public void ForceUpdate()
    {
        SetTriggerAreaActive(false);
        SetTriggerAreaActive(true);
    }

    public void SetTriggerAreaActive(bool active) => Get<Collider>()?.Enabled = active;

    protected override void OnUpdate()
    {
        if (autoForceUpdate)
        {
            ForceUpdate();
        }
    }

    protected override void OnTriggerEnter(Collider other) => TryTake(other);

    /// <summary>Reports and consumes an arriving item when it is a wanted one.</summary>
    protected bool TryTake(Collider other)
    {
        if (!CheckEnterCond(other) || other.Object.Get<ResourceItem>() is not { } item || item.resourceName != targetResourceItemName)
        {
            return false;
        }

        onTriggerSuccessUEvent.Invoke(item);
        if (destoryTargetEnterItem)
        {
            Consume([item]);
        }

        return true;
    }
}
