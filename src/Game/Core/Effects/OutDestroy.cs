namespace Fernhallow.Game;

/// <summary>A boundary that removes items of one kind when they leave it.</summary>
public class OutDestroy : Component
{
    /// <summary>The resource name of the items that may not leave.</summary>
    public string itemType = "";

    /// <summary>Carried only.</summary>
    public Collider? givenCollider;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<ResourceItem>()?.resourceName == itemType)
        {
            other.Object.Destroy();
        }
    }
}
