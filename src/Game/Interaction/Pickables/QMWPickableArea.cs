namespace Fernhallow.Game;

/// <summary>A volume inside which nothing can be picked.</summary>
public class QMWPickableArea : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Object.GetInParents<PickableObject>()?.isCantBePicked = true;

    protected override void OnTriggerExit(Collider other) => other.Object.GetInParents<PickableObject>()?.isCantBePicked = false;
}
